using static Marvesk.Corvane.Ui.UIStateEnum;

namespace Marvesk.Corvane.Ui;

/// <summary>The orders in which the panel manager takes the panels.</summary>
internal static class PanelOrder
{
    /// <summary>The splash comes first, so that it is listening when the forced update makes its first check.</summary>
    public static ReadOnlySpan<UIStateEnum> Initialisation =>
    [
        UIStateEnum.SplashScreen, TimeOutState, ReloadLevelState, CompleteLevel, SettingState, ShopState, UIStateEnum.LevelDifficultyView,
        AlertPopup, RemoveAdsState, RateUs, HeartOfferState, UIStateEnum.DailyRewards, ClaimRewardsPanel, UIStateEnum.ClaimChestPanel,
        EventsTutorial, UIStateEnum.BundlePopup, UIStateEnum.WaitingView, UIStateEnum.NowruzGiftPopup, UIStateEnum.ForceUpdatePanel,
        UIStateEnum.NotificationRewardsPopup, UIStateEnum.LevelRacePanel, UIStateEnum.RaceStartedPanel, ScissorSelected, FreezeSelected,
        ShuffleSelected, HammerSelected,
    ];

    /// <summary>Also the order in which they all close.</summary>
    public static ReadOnlySpan<UIStateEnum> Registration =>
    [
        UIStateEnum.SplashScreen, UIStateEnum.Loading, BoosterTutorial, ClaimBooster, ScissorSelected, FreezeSelected, ShuffleSelected,
        HammerSelected, TimeOutState, FailedLevelState, RefillHeartState, HeartOfferState, ReloadLevelState, CompleteLevel, SettingState,
        UIStateEnum.SelectLanguagePanel, RemoveAdsState, AddTimeState, ShopState, UIStateEnum.LevelDifficultyView, AlertPopup, RateUs,
        UIStateEnum.DailyRewards, ClaimRewardsPanel, UIStateEnum.ClaimChestPanel, EventsTutorial, UIStateEnum.BundlePopup,
        UIStateEnum.WaitingView, UIStateEnum.NowruzGiftPopup, UIStateEnum.NotificationRewardsPopup, UIStateEnum.ForceUpdatePanel,
        UIStateEnum.LevelRacePanel, UIStateEnum.RaceStartedPanel, UIStateEnum.RaceFinishedPanel,
    ];
}
