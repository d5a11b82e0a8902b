using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>The counters that dialogs call up over themselves, exactly where the home screen has its own.</summary>
public sealed class MainHUD : CurrencyBar
{
    public MainHUD() => Active = false;

    public void ShowHUD(bool show) => Active = show;

    protected override void OnCreate()
    {
        Listen(ShopPanel.OnShowHUD, ShowHUD);
        Listen(LevelCompletePanel.OnShowHUD, ShowHUD);
        Listen(TimeOutPanel.OnShowHUD, ShowHUD);
        Listen(DailyRewards.OnShowHUD, ShowHUD);
        Listen(ClaimBoosterPanel.OnShowHUD, ShowHUD);

        // In a level the shop leaves the counters up for the dialog beneath it, and the refill dialog never takes them down.
        Listen(UiManager.OnCloseAllPopup, () => ShowHUD(false));

        // A refill during a level would replay that level under whatever dialog is open.
        Listen(MainController.OnPlayGame, inGame => Hearts.AllowsRefill = !inGame);
    }
}
