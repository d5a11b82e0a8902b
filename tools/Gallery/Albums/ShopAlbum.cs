/*
 * Poses the shop, its offers and the popups that sell things elsewhere. Served configuration,
 * stored hearts and replaced ad networks all have to be in place before AtHome starts the game;
 * everything after that is opened by tapping or scrolling. OpenLastPromotion and OfferHearts are
 * each shared by two shots that differ only in what was set up or done around them.
 */
using _Codes.Services.GameAnalytics;
using _Codes.Ui.Main_Menu.Bundles;
using Marvesk.Corvane;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Shop;

namespace Pelloran.Gallery.Albums;

internal sealed class ShopAlbum : IAlbum
{
    /// <summary>
    /// Served under Shop.Offers in place of the usual offers. The expiry times are fixed moments,
    /// so they only make sense against the game's clock: if its starting time changes, these must
    /// move with it. Both offers ask to be shown at home, which gives each a tile there.
    /// </summary>
    private const string TimedOffers = """
        { "Items": [
          { "Id": "weekend", "Title": "shop/title/offer", "Icon": "shop/offer", "Badge": "shop/badge/once", "Coin": 7500, "BoosterCount": 6,
            "HeartTime": { "Unit": "Hour", "Value": 6 }, "Price": { "IRT": 129000 }, "ExpireAt": "2025-06-12T16:30:00",
            "Popup": { "ShowInHome": true, "Icon": "shop/offer", "Cover": "shop/offer-cover" } },
          { "Id": "today", "Title": "shop/title/starter", "Icon": "shop/starter", "Coin": 1000, "BoosterCount": 1,
            "HeartTime": { "Unit": "Min", "Value": 30 }, "Price": { "IRT": 25000 }, "ExpireAt": "2025-06-10T19:05:00",
            "Popup": { "ShowInHome": true, "Icon": "shop/starter", "Cover": "shop/starter-cover" } }
        ] }
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("shop-top", game => AtHome(game).OpenShop()),
        new("shop-bundles", game => game.ScrollTo(AtHome(game).OpenShop().Find<RemoveAdsBundle>()!)),
        new("shop-tab", game =>
        {
            AtHome(game).Tap(nameof(Deck.Shop));
            game.Play(0.5);
            // Going to the last item takes the list to its end; ScrollTo gives up after a set
            // number of strokes, since that item cannot reach the middle.
            game.ScrollTo(game.Find<ShopPanel>().ShopItems[^1]);
        }),
        new("shop-timed-offers", game => AtHome(game.Serve("Shop.Offers", TimedOffers)).OpenShop()),
        new("shop-timed-tiles", game => AtHome(game.Serve("Shop.Offers", TimedOffers))),
        new("shop-timed-popup", game => OpenLastPromotion(game.Serve("Shop.Offers", TimedOffers))),
        new("shop-popup-taken", game =>
        {
            OpenLastPromotion(game).Tap(nameof(BundlePopup.PurchaseBundle));
            game.Play(3);
        }),
        new("shop-starter-card", game =>
        {
            var card = new StarterBundle();
            // The card goes onto the stage, over a backdrop, before it is filled. The game must
            // already be running, because the offer comes from its remote configuration.
            AtHome(game).Runtime.Stage.Root.Add(new Canvas { Order = Layers.System, Children = { new Backdrop(Palette.Dusk), card } });
            card.Initialize(GARemoteConfig.ShopOfferItems[0], null);
        }),
        new("shop-remove-ads", game =>
        {
            AtHome(game).Tap(nameof(RemoveAdsButton));
            game.Play(0.5);
        }),
        new("shop-heart-offer", OfferHearts),
        new("shop-heart-offer-empty", game =>
        {
            var (first, second) = ScriptedAdNetwork.Install(game);
            // Both networks have to fail, or the other could still supply a video; with the other
            // offers served empty as well, the popup has nothing to sell.
            first.FailsToLoad = second.FailsToLoad = true;
            OfferHearts(game.Serve("Shop.NonStore", "{}"));
        }),
    ];

    private static HeadlessGame AtHome(HeadlessGame game)
    {
        game.Stored["Level"] = 11;
        return game.StartAtHome();
    }

    private static HeadlessGame OpenLastPromotion(HeadlessGame game)
    {
        // The last tile is taken, so with timed offers served it is one of theirs, and without
        // them one of the usual ones.
        game.Tap(AtHome(game).Find<HomeScreen>().FindAll<BundleButton>()[^1]);
        game.Play(0.5);
        return game;
    }

    private static void OfferHearts(HeadlessGame game)
    {
        // Starting with no hearts makes the game bring up the offer by itself, so there is nothing
        // to tap.
        game.Stored["HeartQuantity"] = 0;
        AtHome(game).Play(0.5);
    }
}
