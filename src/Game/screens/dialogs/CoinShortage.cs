namespace Marvesk.Corvane.Ui;

/// <summary>What a dialog does when the player cannot pay.</summary>
public static class CoinShortage
{
    /// <summary>Reports the shortage and opens the shop over the dialog.</summary>
    public static void OfferShop(int price, string location)
    {
        AnalyticsHandler.Report("coins_short_prompt_shown", price, ("location", location));
        AnalyticsHandler.Report("resource_shortage_prompt_shown", price, ("resource_type", "Coin"));
        UiManager.ShowPopup(UIStateEnum.ShopState);

        // The dialog may itself have been opened from the shop, which is then open already, behind it.
        App.Stage.Find<ShopPanel>()!.BringToFront();
    }
}
