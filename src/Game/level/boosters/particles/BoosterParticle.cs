using Marvesk.Corvane.Booster;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui.Animation;

/// <summary>Flies gained boosters to their footer button during a level, and to a second place in the menu.</summary>
public abstract class BoosterParticle : ReceiveCurrencyParticle
{
    private readonly BoosterButton m_BoosterPosition;
    private readonly Element m_SecondPosition;
    private readonly EngineEvent<int> m_onIncrease;
    private bool m_inGame;

    /// <param name="onIncrease">The gains of the kind's stock.</param>
    protected BoosterParticle(BoosterButton button, Element secondPosition, EngineEvent<int> onIncrease)
        : base(BoosterKind.Of(button.m_BoosterType).Icon, icons: 5, iconSize: 150)
    {
        (m_BoosterPosition, m_SecondPosition, m_onIncrease) = (button, secondPosition, onIncrease);

        // The last icon is in before the menu's portal begins to close.
        (m_TotalDelay, m_MoveDuration, m_StartOffset) = (0.4f, 0.38f, 150);
    }

    /// <summary>Icons of some kind start to fly.</summary>
    public static EngineEvent OnStartCurrencyParticle { get; } = new();

    /// <summary>One icon has arrived.</summary>
    public static EngineEvent OnReceiveParticle { get; } = new();

    protected override void OnCreate()
    {
        Listen(MainController.OnPlayGame, InGame);
        Listen(m_onIncrease, ShowBoosterParticle);
    }

    protected override void ReceivedCoin()
    {
        m_BoosterPosition.Bounce();
        OnReceiveParticle.Raise();
    }

    private void InGame(bool inGame) => m_inGame = inGame;

    private void ShowBoosterParticle(int count)
    {
        m_Destination = m_inGame ? m_BoosterPosition : m_SecondPosition;
        OnStartCurrencyParticle.Raise();
        ShowParticle(count, amountReference: true);
    }
}
