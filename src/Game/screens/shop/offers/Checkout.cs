namespace Marvesk.Corvane.LiveOps;

/// <summary>Where every button that takes an offer ends.</summary>
public static class Checkout
{
    /// <summary>Reports the press of a card's button, with what the card sells.</summary>
    public static void ReportPress(string id, ShopItemModel offer) =>
        AnalyticsHandler.Report(id, offer.Price, ("item_id", offer.ProductId ?? ""), ("item_type", offer.ItemType ?? ""));

    /// <summary>Reports where the offer was taken, then grants it.</summary>
    public static void Take(ShopItemModel offer, string location)
    {
        AnalyticsHandler.Report("purchase_prompt_location", ("trigger_location", location));
        GrantOffer(offer);
    }

    public static void GrantOffer(ShopItemModel offer)
    {
        foreach (var reward in offer.Rewards)
        {
            reward?.Execute();
        }

        offer.Callback?.Invoke();
    }
}
