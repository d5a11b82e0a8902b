namespace Marvesk.Corvane.Ui;

/// <summary>What the plus of the menu's coin counter does.</summary>
public static class CoinShopButton
{
    public static void ShowShop()
    {
        AnalyticsHandler.Report("pushButton:shopButton");
        UiManager.ShowPopup(UIStateEnum.ShopState);
    }
}
