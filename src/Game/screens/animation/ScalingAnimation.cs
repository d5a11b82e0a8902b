namespace Marvesk.Corvane.Ui.Animation;

/// <summary>A looping pulse of the owner's scale along a curve.</summary>
public class ScalingAnimation : Component
{
    private Vector3 m_defaultScale;
    private float m_elapsedTime;

    /// <summary>The seconds that one pulse takes.</summary>
    public float m_LoopTime { get; init; } = 1;

    /// <summary>The factor of the scale over the seconds of a pulse.</summary>
    public Curve m_AnimationCurve { get; init; } = new((0, 1), (0.5f, 1.06f), (1, 1));

    /// <summary>Set while another animation has the scale. The pulse waits, and then goes on from where it stopped.</summary>
    public bool Punched { get; set; }

    protected override void OnCreate() => m_defaultScale = Owner.Scale;

    protected override void OnUpdate()
    {
        if (Punched)
        {
            return;
        }

        Owner.Scale = m_defaultScale * m_AnimationCurve.At(m_elapsedTime);
        m_elapsedTime += Clock.Step;
        if (m_elapsedTime > m_LoopTime)
        {
            m_elapsedTime = 0;
        }
    }
}
