namespace Marvesk.Corvane.Ui;

/// <summary>The button of the level's header that asks whether to start over.</summary>
public sealed class ReplayButton : GlyphButton
{
    public ReplayButton() : base("glyphs/restart", Hue.Purple, ShowPanel) => Name = nameof(ReplayButton);

    public static EngineEvent OnReplayGame { get; } = new();

    public static void ShowPanel()
    {
        OnReplayGame.Raise();
        AnalyticsHandler.Report("pushButton:restartButton");
        UiManager.ShowPopup(UIStateEnum.ReloadLevelState);
    }
}
