/*
 * Carries one blow from the footer button to the target and back. AttackPin flies to the wind-up
 * point and starts the "Hit" clip, whose cue calls EndAttackPin; that reports the impact to the
 * caller and, a moment later, sends the hammer home through ExitHammer.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The hammer that flies out of its button, winds up over its target, strikes and flies back.</summary>
public sealed partial class HammerObject : BoosterObject
{
    private readonly Element m_HammerButton;
    private readonly CameraShake m_ShakeScript;

    /// <summary>Where the hammer winds up, from its target.</summary>
    private readonly Vector2 m_ActionPoint = new(-20, -120);

    private Action? m_onAttackPin;

    /// <param name="attackPin">Called at the impact.</param>
    public void AttackPin(Vector3 pinPosition, Action attackPin)
    {
        m_onAttackPin = attackPin;
        m_ShakeScript.Enabled = false;
        Appear(HammerButtonWordPosition(), "Idle-Start");
        // The flight takes 0.4 s, as long as "Idle-Start", so the hammer is fully raised when
        // "Hit" takes over.
        this.MoveTo(WorldPoint(App.Stage.Camera!.WorldToScreen(pinPosition), m_ActionPoint), 0.4f).Then(() =>
        {
            m_Animator.Play("Hit");
            this.MoveTo(pinPosition, 0.1f).Eased(Ease.InQuad);
        });
    }

    public override void PutAway()
    {
        base.PutAway();
        // A blow that is cut short may not reach the end of ExitHammer, where the shake is
        // otherwise turned off.
        m_ShakeScript.Enabled = false;
    }

    private Vector3 HammerButtonWordPosition() => WorldPoint(m_HammerButton.ScreenPosition);

    private void EndAttackPin()
    {
        Array.ForEach(m_AttackParticle, effect => effect.Play());
        m_ShakeScript.Enabled = true;
        m_onAttackPin?.Invoke();
        // Dropped after the call, so one AttackPin reports one impact.
        m_onAttackPin = null;
        After(0.1f, ExitHammer);
    }

    private void ExitHammer()
    {
        m_Animator.Play("Idle-Finish");
        this.MoveTo(HammerButtonWordPosition(), 0.3f).Eased(Ease.InQuad).Then(() =>
        {
            m_ShakeScript.Enabled = false;
            m_Animator.Play("Idle");
        });
    }
}
