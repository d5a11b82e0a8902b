namespace Marvesk.Corvane.Booster;

/// <summary>The scissor that waits over its button, snipping, and flies to the rope it is to cut.</summary>
public sealed partial class ScissorObject : BoosterObject
{
    private const float FlightTime = 0.5f;

    private readonly Element m_ScissorButton;

    private Action? m_onCutRope;
    private bool m_isCutting;

    private Vector3 StartPosition => WorldPoint(m_ScissorButton.ScreenPosition, new Vector2(0, -140));

    private Vector3 MiddlePoint => WorldPoint(m_ScissorButton.ScreenPosition, new Vector2(0, -240));

    public void SelectScissor()
    {
        m_isCutting = false;
        Enter("Entering");
        m_body.StopTweens();
        m_body.Rotation = 0;
        this.MoveTo(MiddlePoint, FlightTime).Eased(Ease.OutBack).Then(m_TrailParticle.Stop);
    }

    public void UnselectScissor()
    {
        if (!m_isCutting)
        {
            this.FadeTo(0, 0.2f);
            this.MoveTo(StartPosition, 0.2f).Then(DeactiveScissor);
        }
    }

    /// <param name="cutRope">Called as the blades close.</param>
    public void CutRope(Vector3 cutPosition, Action cutRope)
    {
        (m_isCutting, m_onCutRope) = (true, cutRope);
        Enter("Cutting");
        var way = cutPosition - Position;
        m_body.RotateTo(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)), FlightTime / 2);
        this.MoveTo(cutPosition, FlightTime).Then(m_TrailParticle.Stop);
    }

    private void Enter(string state)
    {
        Appear(StartPosition, state);
        m_TrailParticle.Play();
    }

    private void CuttingRope()
    {
        m_CutParticle.Play();
        m_flash.Play();
        m_onCutRope?.Invoke();
        m_onCutRope = null;
    }

    private void DeactiveScissor() => Animator.Play("Idle");
}
