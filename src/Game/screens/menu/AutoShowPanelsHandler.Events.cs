namespace Marvesk.Corvane.MainMenu;

// The steps of a visit to the menu. Each listener decides for itself whether its panel is due.
public sealed partial class AutoShowPanelsHandler
{
    /// <summary>True while the menu must take no input.</summary>
    public static EngineEvent<bool> OnWaitStartOfMenu { get; } = new();

    public static EngineEvent OnShowNowruzGift { get; } = new();

    public static EngineEvent OnNotificationRewards { get; } = new();

    public static EngineEvent OnShowRemoveAdsPanel { get; } = new();

    public static EngineEvent OnShowDailyReward { get; } = new();

    public static EngineEvent OnUpdateRace { get; } = new();

    public static EngineEvent OnShowBundle { get; } = new();

    public static EngineEvent OnCheckHeartOffer { get; } = new();

    /// <summary>True on the first visit after launch.</summary>
    public static EngineEvent<bool> OnShowRateUsPanel { get; } = new();
}
