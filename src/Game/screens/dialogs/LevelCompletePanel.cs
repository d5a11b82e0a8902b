using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using marvesk.Localization;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.Ui;

/// <summary>The win: trumpets, the level's coins, and the offer to double them for a video.</summary>
public sealed partial class LevelCompletePanel : UiPanel
{
    private const int HeaderCount = 4;
    private const float CoinFlightTime = 1.2f;
    private const string ItemType = "levelComplete";

    // Seconds of play, which stand still beneath an ad: they only run out when none came.
    private const float AdPatience = 3;

    private int m_gift;
    private bool m_collected;

    public static EngineEvent OnReturnToMenu { get; } = new();

    public static EngineEvent<bool> OnShowHUD { get; } = new();

    /// <summary>The coins of a win, from the win until they are taken. A game closed in between gives them at its next start.</summary>
    public static RewardsOnRecord CoinsOnRecord { get; } = RewardsOnRecord.OfCoins(PrefsKeys.UnclaimedLevelCoins, ItemType);

    public override UIStateEnum State => UIStateEnum.CompleteLevel;

    public override void Initialize()
    {
        Listen(GameManager.OnSetLevel, SetupPanel);
        Listen(GameManager.OnComplete, KeepCoinsOnRecord);
        Listen(MainController.OnInitializeGame, GiveCoinsOnRecord);
    }

    public override void ShowPanel()
    {
        m_SuccessMessageText.Term = $"panels/level-complete/header-{App.Random.Next(1, HeaderCount + 1)}";
        m_collected = false;
        ActiveButtons();
        GameManager.SendLevelStateToAnalytic(MarveskProgressionStatus.Complete);
        OnShowHUD.Raise(true);
        m_X2ClimeButton.Active = GARemoteConfig.AdsActive && AdManager.Instance.RewardAdIsReady;
        SetGift(GameConfig.LevelReward(GameManager.LevelDifficult));
        m_Trumpet.PlayTrumpet(GameManager.LevelDifficult);
        FadeInPanel();
    }

    public void ClimbButton()
    {
        Choose("pushButton:CompleteLevelRewardClaimButton");
        CollectingCompleteLevelCoins(m_gift);
    }

    public void X2ClimbButton()
    {
        Choose("pushButton:x2CompleteLevelRewardClaimButton");
        After(AdPatience, ActiveButtons);
        AdManager.Instance.ShowRewardedAd(
            "LevelCompletePanel:X2",
            onClosed: ActiveButtons,
            onRewarded: () => CollectingCompleteLevelCoins(2 * m_gift),
            onFailure: ActiveButtons);
    }

    private void SetupPanel(int level, DifficultType difficulty) => m_LevelDescriptionText.Compose(
        () => RigisterGlobalParameters.Translate("panels/level-complete/description", ("LevelIndex", level)));

    private void SetGift(int coins) => (m_gift, m_RewardedCoin.Text) = (coins, $"+{coins}");

    private void Choose(string designEvent)
    {
        AnalyticsHandler.Report(designEvent);
        m_ClimeButton.Interactable = m_X2ClimeButton.Interactable = false;
    }

    private void ActiveButtons() => m_ClimeButton.Interactable = m_X2ClimeButton.Interactable = !m_collected;

    /// <summary>Pays once for a win, in whatever order, and however often, an ad reports its end and its reward.</summary>
    private void CollectingCompleteLevelCoins(int value)
    {
        if (m_collected)
        {
            return;
        }

        m_collected = true;
        ActiveButtons();
        SetGift(value);
        CoinsOnRecord.Forget();
        CoinPresenter.AddCoins(value, ItemType, "Coins");
        After(CoinFlightTime, DelayReturnToMenu);
    }

    // The win stores the next level in this frame.
    private static void KeepCoinsOnRecord() =>
        CoinsOnRecord.Keep([new CoinReward(GameConfig.LevelReward(GameManager.LevelDifficult), ItemType)]);

    /// <summary>Coins of a win that were never taken fly to the counter of the menu.</summary>
    private static void GiveCoinsOnRecord(bool _)
    {
        var coins = CoinsOnRecord.Rewards().Sum(reward => reward.GetCount);
        CoinsOnRecord.Forget();
        if (coins > 0)
        {
            CoinPresenter.AddCoins(coins, ItemType, "Coins");
        }
    }

    private static void DelayReturnToMenu()
    {
        OnShowHUD.Raise(false);
        OnReturnToMenu.Raise();
    }
}
