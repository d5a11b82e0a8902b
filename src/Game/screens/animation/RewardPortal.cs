using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui.Animation;

namespace Marvesk.Corvane.Ui.Particle;

/// <summary>The whirl that opens in the menu to swallow gained boosters. It is quiet during a level.</summary>
public sealed class RewardPortal : Element
{
    private const float OpenTime = 0.7f;

    private bool m_isPlaying;
    private Tween? m_punchPortal;

    public RewardPortal()
    {
        (Size, Active) = (new Vector2(300), false);
        Add(new Picture("ui/portal") { Stretch = Stretch.Both, Components = { new RotatingAnimation { m_ZSpeed = 420 } } });
    }

    protected override void OnCreate()
    {
        Listen(MainController.OnPlayGame, PlayGameMode);
        Listen(BoosterParticle.OnStartCurrencyParticle, ShowPortal);
        Listen(BoosterParticle.OnReceiveParticle, PunchPortal);
    }

    private void PlayGameMode(bool isPlaying) => m_isPlaying = isPlaying;

    private void ShowPortal()
    {
        if (m_isPlaying)
        {
            return;
        }

        // A second gain keeps the portal open for its own icons.
        this.StopTweens();
        CancelDelayedCalls();
        (Scale, Active) = (Vector3.One, true);
        After(OpenTime, HidePortal);
    }

    private void PunchPortal()
    {
        if (Active && m_punchPortal is not { IsRunning: true })
        {
            m_punchPortal = this.Punch(0.1f, 0.1f);
        }
    }

    private void HidePortal() => this.ScaleTo(0, 0.3f).Then(() => Active = false);
}
