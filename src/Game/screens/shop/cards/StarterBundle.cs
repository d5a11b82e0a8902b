/*
 * Shows the starter pack until it has been taken once. Initialize fills the card, then shows or
 * closes it by a flag in the preferences. PurchaseComplete sets that flag and raises
 * OnPurchaseStarterBundle, and the listener added in Initialize closes the card.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui.Shop;

/// <summary>The starter pack, under its own heading. Its contents are fixed: the entry gives it only an id and a price.</summary>
public sealed class StarterBundle : BaseShopBundle<ShopBundleItemModel>
{
    private const int Coins = 1000;
    private const int Boosters = 1;
    private const int HeartMinutes = 30;

    private readonly BundleContents m_Contents;

    public StarterBundle() : this(new BundleContents(CardFace.BodyWidth))
    {
    }

    private StarterBundle(BundleContents contents) : base(Hue.Violet, contents)
    {
        (m_Contents, Gap) = (contents, 44);
        (Face.Title.Term, Face.Icon.Art) = ("shop/title/starter", "shop/starter");
        Children.Add([new Heading("shop/header/starter", Hue.Violet), Face]);
    }

    public override void Initialize(ShopBundleItemModel bundleModel, Action? purchased)
    {
        base.Initialize(bundleModel, purchased);
        Listen(IStarterEvent.OnPurchaseStarterBundle, CloseBundle);
        InitializeRewards();
        // PurchaseComplete writes 1 here, so 0 means that the pack has not been taken.
        if (App.Preferences.GetInt(PrefsKeys.PurchasedStarterBundle) == 0)
        {
            ShowBundle();
        }
        else
        {
            CloseBundle();
        }
    }

    protected override void PurchaseComplete()
    {
        // The flag is set before the event, so that a listener that reads it already sees the pack
        // as taken.
        App.Preferences.SetInt(PrefsKeys.PurchasedStarterBundle, 1);
        IStarterEvent.OnPurchaseStarterBundle.Raise();
    }

    private void InitializeRewards()
    {
        // The rewards and the labels are fed from the same constants, so what is shown matches
        // what is granted: 1000 coins, 1 of each booster and 30 minutes of hearts.
        m_Rewards = BundleRewards.Of(Coins, "starterPack", Boosters, HeartMinutes);
        m_Contents.Show(Coins, Boosters, () => $"{HeartMinutes} {App.Terms.Translate("labels/minute")}");
    }
}
