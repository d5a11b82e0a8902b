using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>The counters that dialogs call up over themselves, exactly where the home screen has its own.</summary>
public sealed class MainHUD : CurrencyBar
{
    private bool m_shownForDialog;

    public MainHUD() => Active = false;

    /// <summary>The counters have appeared (true) or gone (false).</summary>
    public static EngineEvent<bool> OnShown { get; } = new();

    public void ShowHUD(bool show) => Active = m_shownForDialog = show;

    protected override void OnCreate()
    {
        // The shop opens from the counters, so whatever called them up may still be open beneath it when it closes.
        Listen(ShopPanel.OnShowHUD, show => Active = show || m_shownForDialog);
        Listen(LevelCompletePanel.OnShowHUD, ShowHUD);
        Listen(TimeOutPanel.OnShowHUD, ShowHUD);
        Listen(DailyRewards.OnShowHUD, ShowHUD);
        Listen(ClaimBoosterPanel.OnShowHUD, ShowHUD);

        // In a level the shop leaves the counters up for the dialog beneath it, and the refill dialog never takes them down.
        Listen(UiManager.OnCloseAllPopup, () => ShowHUD(false));

        // A refill during a level would replay that level under whatever dialog is open.
        Listen(MainController.OnPlayGame, inGame => Hearts.AllowsRefill = !inGame);
    }

    protected override void OnEnable() => OnShown.Raise(true);

    protected override void OnDisable() => OnShown.Raise(false);
}
