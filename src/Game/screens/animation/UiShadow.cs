namespace Marvesk.Corvane.Ui.Animation;

/// <summary>A shine that sweeps across its parent again and again.</summary>
public sealed class UiShadow : Element
{
    private readonly Picture m_Shadow;

    /// <param name="radius">Of the parent's corners, at which the shine is cut off.</param>
    public UiShadow(float radius)
    {
        (Stretch, Mask) = (Stretch.Both, radius);
        m_Shadow = Add(new Picture("effects/shine") { Size = new Vector2(220, 0), Stretch = Stretch.Height, KeepsShape = false });
    }

    /// <summary>Sweeps a second.</summary>
    public float m_AnimationSpeed { get; init; } = 1;

    /// <summary>The seconds before each sweep.</summary>
    public float m_RestTime { get; init; } = 1;

    protected override void OnEnable() => Run(Sweep());

    private IEnumerable<Wait> Sweep()
    {
        m_Shadow.At = m_Shadow.At with { X = -ActualSize.X };
        while (true)
        {
            yield return Wait.Seconds(m_RestTime);
            var width = ActualSize.X;
            for (var t = 0f; t < 1; t += Clock.Step * m_AnimationSpeed)
            {
                m_Shadow.At = m_Shadow.At with { X = float.Lerp(-width, width, t) };
                yield return Wait.Frame;
            }
        }
    }
}
