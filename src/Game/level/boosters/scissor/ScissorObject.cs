/*
 * Moves the scissor between its button and the rope, and picks the animator state for each step.
 * SelectScissor brings it out to wait; then either UnselectScissor takes it back or CutRope sends
 * it to the rope. The callback given to CutRope is held until the Cutting clip reaches its cue.
 * Both ways out end in the Idle state, which hides the object.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The scissor that waits over its button, snipping, and flies to the rope it is to cut.</summary>
public sealed partial class ScissorObject : BoosterObject
{
    private const float FlightTime = 0.5f;

    private readonly Element m_ScissorButton;

    // Both from the scissor's button.
    private readonly Vector2 m_StartPosition = new(0, -140);
    private readonly Vector2 m_MiddlePoint = new(0, -240);

    private Action? m_onCutRope;
    /// <summary>
    /// Stays true from CutRope until the next SelectScissor, so that an UnselectScissor in between
    /// cannot pull the scissor back.
    /// </summary>
    private bool m_isCutting;

    public void SelectScissor()
    {
        m_isCutting = false;
        Enter("Entering");
        // A turn left over from an earlier cut would otherwise go on changing the rotation that is
        // reset next.
        m_body.StopTweens();
        m_body.Rotation = 0;
        this.MoveTo(FromButton(m_MiddlePoint), FlightTime).Eased(Ease.OutBack).Then(m_TrailParticle.Stop);
    }

    public void UnselectScissor()
    {
        if (!m_isCutting)
        {
            this.FadeTo(0, 0.2f);
            this.MoveTo(FromButton(m_StartPosition), 0.2f).Then(DeactiveScissor);
        }
    }

    /// <param name="cutRope">Called as the blades close.</param>
    public void CutRope(Vector3 cutPosition, Action cutRope)
    {
        (m_isCutting, m_onCutRope) = (true, cutRope);
        Enter("Cutting");
        var way = cutPosition - Position;
        // X comes before Y, so the angle is measured from the Y axis: a way of (0, 1) gives 0
        // degrees and (1, 0) gives 90. The turn is over halfway through the flight.
        m_body.RotateTo(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)), FlightTime / 2);
        this.MoveTo(cutPosition, FlightTime).Then(m_TrailParticle.Stop);
    }

    private Vector3 FromButton(Vector2 offset) => WorldPoint(m_ScissorButton.ScreenPosition, offset);

    private void Enter(string state)
    {
        Appear(FromButton(m_StartPosition), state);
        m_TrailParticle.Play();
    }

    private void CuttingRope()
    {
        m_CutParticle.Play();
        m_flash.Play();
        m_onCutRope?.Invoke();
        // Dropped after the call, so that one CutRope runs its callback at most once.
        m_onCutRope = null;
    }

    private void DeactiveScissor() => m_Animator.Play("Idle");
}
