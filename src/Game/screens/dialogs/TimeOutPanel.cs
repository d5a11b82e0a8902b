/*
 * Sells extra time at a price that ShowPanel works out and PurchaseButton then charges, so the
 * panel must be shown before a purchase is made. A paid purchase and a close both leave through
 * HandOverTo, which differs only in the popup that comes next. Too few coins lead to the shop
 * offer instead, without a hand-over.
 */
using marvesk.Localization;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.Ui;

/// <summary>Offers extra seconds for coins when time has run out, dearer with every purchase in the same attempt.</summary>
public sealed partial class TimeOutPanel : UiPanel
{
    /// <summary>
    /// Fixed when the panel is shown, so the sum charged is the sum the description quoted.
    /// </summary>
    private int m_priceOfTime;

    /// <summary>Extra time was paid for.</summary>
    public static EngineEvent OnResume { get; } = new();

    public static EngineEvent<bool> OnShowHUD { get; } = new();

    public override UIStateEnum State => UIStateEnum.TimeOutState;

    public UIStateEnum m_NextStateAfterPurchased { get; init; } = UIStateEnum.AddTimeState;

    public UIStateEnum m_NextStateAfterClosed { get; init; } = UIStateEnum.FailedLevelState;

    public override void Initialize() => Listen(GameManager.OnSetLevel, SetupPanel);

    public override void ShowPanel()
    {
        FadeInPanel();
        OnShowHUD.Raise(true);
        var seconds = GameConfig.AmountOfExtraTime;
        // The price rises by the same step for each earlier time-out: with a base of 100, a step
        // of 50 and a count of 2 it would be 100 + 2 * 50 = 200.
        m_priceOfTime = GameConfig.PriceOfExtraTime + (GameManager.TimeoutCount * GameConfig.AmountOfPriceIncreaseOnExtraTime);
        m_DescriptionText.Text =
            RigisterGlobalParameters.Translate("panels/timeout/description", ("Coin", m_priceOfTime), ("Second", seconds));
        m_TimeCountText.Text = $"+{seconds}";
        m_ButtonText.Text = App.Terms.Translate("panels/timeout/button-text");
        GameAudio.Instance.PlayLoseGame();
    }

    public void PurchaseButton()
    {
        if (!CoinPresenter.IsAvailablePurchased(m_priceOfTime))
        {
            CoinShortage.OfferShop(m_priceOfTime, "Timeout");
            // Leaves before coins are taken or OnResume is raised, so play does not go on unpaid.
            return;
        }

        CoinPresenter.ReduceCoins(m_priceOfTime, "continuity", "resumeLevel");
        OnResume.Raise();
        HandOverTo(m_NextStateAfterPurchased);
    }

    public void CloseButton() => HandOverTo(m_NextStateAfterClosed);

    /// <summary>
    /// Runs when a level is set, ahead of any time-out in it. At most one tag is active, and other
    /// difficulties show neither.
    /// </summary>
    private void SetupPanel(int level, DifficultType difficulty)
    {
        m_HardLevelTag.Active = difficulty == DifficultType.Hard;
        m_SuperHardLevelTag.Active = difficulty == DifficultType.SuperHard;
    }

    private void HandOverTo(UIStateEnum next)
    {
        OnShowHUD.Raise(false);
        ClosePanel();
        UiManager.ShowPopup(next);
    }
}
