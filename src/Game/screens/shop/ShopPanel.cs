namespace Marvesk.Corvane.Ui;

/// <summary>The shop: offers, bundles and coin packs. It opens as a panel over everything, or as a page of the menu's tab bar.</summary>
public sealed partial class ShopPanel : UiPanel
{
    /// <summary>Whether the currency header should show.</summary>
    public static EngineEvent<bool> OnShowHUD { get; } = new();

    public override UIStateEnum State => UIStateEnum.ShopState;

    public override void ShowPanel()
    {
        m_CloseButton.Active = true;
        FadeInPanel();
        OnShowHUD.Raise(true);
    }

    public void HidePanel()
    {
        if (!UiManager.InGame)
        {
            OnShowHUD.Raise(false);
        }

        ClosePanel();
    }

    public void ShowDeckShop()
    {
        m_CloseButton.Active = false;
        ShowAtOnce();
        OnShowHUD.Raise(true);
    }

    public void CloseDeckShop()
    {
        UiManager.CloseAllPanels();
        OnShowHUD.Raise(false);
        CloseAtOnce();
    }
}
