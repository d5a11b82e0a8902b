namespace Marvesk.Corvane.Ui;

/// <summary>The identity of every panel.</summary>
public enum UIStateEnum
{
    /// <summary>Showing it does nothing.</summary>
    None = 0,
    TimeOutState = 1,
    ReloadLevelState = 2,
    AddTimeState = 4,
    FailedLevelState = 5,
    HeartOfferState = 6,
    RefillHeartState = 7,
    ShopState = 8,
    SettingState = 9,
    RemoveAdsState = 10,
    CompleteLevel = 12,
    ScissorSelected = 14,
    FreezeSelected = 15,
    ShuffleSelected = 16,
    HammerSelected = 17,
    ClaimBooster = 20,
    DailyRewards = 24,
    ClaimRewardsPanel = 25,
    Loading = 26,
    SplashScreen = 27,
    BoosterTutorial = 28,
    LevelDifficultyView = 29,

    /// <summary>A card of the shop, which the panel manager never shows.</summary>
    ShopItem = 30,
    AlertPopup = 31,
    RateUs = 32,
    ClaimChestPanel = 33,
    EventsTutorial = 34,
    SelectLanguagePanel = 35,
    BundlePopup = 36,
    WaitingView = 37,
    ForceUpdatePanel = 38,
    NowruzGiftPopup = 39,
    NotificationRewardsPopup = 40,
    RaceStartedPanel = 42,
    LevelRacePanel = 43,
    RaceFinishedPanel = 44,

    /// <summary>Showing it closes every panel.</summary>
    CloseAllPanel = 100,
}
