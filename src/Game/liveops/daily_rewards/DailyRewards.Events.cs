namespace Marvesk.Corvane.Ui;

public sealed partial class DailyRewards
{
    public static EngineEvent<bool> OnShowHUD { get; } = new();
}
