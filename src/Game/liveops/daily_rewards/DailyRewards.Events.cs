namespace Marvesk.Corvane.Ui;

public sealed partial class DailyRewards
{
    /// <summary>The claimed day's stretch of the line has filled.</summary>
    public static EngineEvent OnClaimReward { get; } = new();

    /// <summary>The meter has counted a day's stars. The action goes on with the claim.</summary>
    public static EngineEvent<RewardItemModel, Action> OnClaimDailyReward { get; } = new();

    /// <summary>A chest is earned: its contents, its number from 1, and what ends the claim, told whether to reset the stars.</summary>
    public static EngineEvent<RewardItemModel, int, Action<bool>> OnClaimChestReward { get; } = new();

    public static EngineEvent<bool> OnShowHUD { get; } = new();
}
