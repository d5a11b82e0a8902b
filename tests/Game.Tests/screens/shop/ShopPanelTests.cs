/*
 * Checks the shop panel: what its cards show, what taking them grants, which cards leave, and how
 * the panel shares the screen with the tab bar, the counters and the refill dialog. Most tests run
 * on the shipped catalogue, and others serve their own values before the start. Purchases go
 * through Game.Take, and the results are read from the balances of ShopTest, from Boosters and
 * from the cards still in the panel. The last two tests check the shipped data itself, as a
 * mistake there would reach the player without any change of code.
 */
using System.Text.Json.Nodes;
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels;
using _Codes.Ui.Main_Menu.Shop;
using Marvesk.Corvane;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Shop;
using Pelloran.Game.Tests.ShippedAssets;

namespace Pelloran.Game.Tests.Screens.Shop;

public sealed class ShopPanelTests : ShopTest
{
    /// <summary>
    /// Looked up anew on each use, so indexes and counts follow the panel after a card has left.
    /// </summary>
    private List<ShopBundle> Cards => Game.Find<ShopPanel>().FindAll<ShopBundle>();

    private static int[] Boosters =>
        [.. new[] { "Scissor", "Freezer", "Shuffle", "Hammer" }.Select(kind => App.Preferences.GetInt($"NumberOf{kind}"))];

    [Fact]
    public void A_coin_pack_is_reported_then_granted_and_can_be_taken_again()
    {
        var pack = Game.StartAtHome().OpenShop().ShopItems[1];
        Assert.Equal(["5000", "79000 Toman"], pack.Texts());
        Game.Take(pack);
        // The order matters: opening the shop is reported first, then the pack with its price,
        // then the place of the prompt.
        Assert.Equal(
            [
                "pushButton:shopButton",
                "shop_opened",
                "pushButton:shopButton:5000CoinPackButton:coins_5000:CoinPack=79000",
                "purchase_prompt_location:ShopItem",
            ],
            Game.DesignEvents().TakeLast(4));
        Game.Take(pack);
        // Two packs of 5000 coins make 10000, so a coin pack is not used up.
        Assert.Equal(10000, Coins);

        Game.Tap(nameof(ShopPanel.HidePanel));
        Game.Play(0.5);
        Assert.False(Game.Shows<ShopPanel>() || Game.Shows<MainHUD>() || UiManager.IsAnyPanelOpen);
        var packs = Game.OpenShop().FindAll<ShopItem>();
        Assert.Equal(["1000", "5000", "10000", "25000", "50000", "100000"], packs.Select(card => card.Texts()[0]));
    }

    [Fact]
    public void A_bundle_grants_all_it_shows_and_only_a_one_time_entry_leaves_for_good()
    {
        Game.StartAtHome().OpenShop();
        Assert.Equal(["40000", "x12", "1d", "Royal Chest", "599000 Toman", "Best value"], Cards[^1].Texts());
        Game.Take(Cards[^1]);
        // The "1d" on the card is 24 x 60 = 1440 minutes, and "x12" counts for each of the four
        // boosters. All four cards remain, as this entry can be taken again.
        Assert.Equal((40000, 1440, 4), (Coins, UnlimitedMinutes, Cards.Count));
        Assert.Equal([12, 12, 12, 12], Boosters);

        Game.Take(Cards[0]);
        // The first card adds 1000 coins to the 40000 and leaves. It was the last one under
        // "Special offers", so that heading has to go as well.
        Assert.Equal((41000, 3), (Coins, Cards.Count));
        Assert.DoesNotContain("Special offers", Game.Find<ShopPanel>().Texts());
        Game.Restart().WaitAtHome().OpenShop();
        Assert.Equal((41000, 3), (Coins, Cards.Count));
    }

    [Fact]
    public void The_remove_ads_card_waits_for_its_level_and_goes_once_taken()
    {
        Stock([], []);
        // The shipped offer opens at level 10, so 9 lies just below it. With the catalogue
        // emptied, the remove-ads card alone decides whether the "Bundles" heading shows.
        Game.Stored["Level"] = 9;
        Assert.DoesNotContain("Bundles", Game.StartAtHome().OpenShop().Texts());
        Assert.False(Game.Shows<RemoveAdsBundle>() || Game.Shows<RemoveAdsButton>());

        Game.Stored["Level"] = 11;
        Assert.Contains("Bundles", Game.Restart().WaitAtHome().OpenShop().Texts());
        Game.Take(Game.Find<RemoveAdsBundle>());
        Assert.True(AdManager.Instance.IsRemovedAds);
        Assert.False(Game.Shows<RemoveAdsBundle>() || Game.Shows<RemoveAdsButton>());
    }

    [Fact]
    public void A_card_counts_down_and_stays_without_its_countdown_once_expired()
    {
        // 52.5 hours are 2 days and 4.5 hours, and the countdown drops the part below an hour
        // while days remain.
        Stock([], [Entry(1, expires: Game.Time.Now.AddHours(52.5))]);
        Game.StartAtHome().OpenShop();
        Assert.Contains("2d 4h", Cards[0].Texts());
        Game.Pause(TimeSpan.FromDays(2));
        Game.Play(1);
        // Two days later just under 4.5 hours are left, so the text changes to hours, minutes and
        // seconds and starts with "4:29:".
        Assert.Contains(Cards[0].Texts(), text => text.StartsWith("4:29:", StringComparison.Ordinal));
        Game.Pause(TimeSpan.FromHours(5));
        Game.Play(1);
        // Five more hours pass the end. The lookup still finds the card, unlike on the home
        // screen, where an expired entry loses its tile and popup.
        Assert.False(Cards[0].Find<TimerTag>()!.Active);
    }

    [Fact]
    public void The_tab_keeps_the_tab_bar_in_reach_even_after_the_shop_was_called_up_over_it()
    {
        Game.StartAtHome().Tap(nameof(Deck.Shop));
        Game.OpenShop();
        // The shop is now open both as a tab and as a panel called up over it. Closing the panel
        // has to leave the tab with its items.
        Game.Tap(nameof(ShopPanel.HidePanel));
        Game.Play(1);
        Assert.True(Game.Shows<ShopItem>());
        Assert.False(UiManager.IsAnyPanelOpen);

        Game.Tap(nameof(Deck.Home));
        Assert.False(Game.Shows<ShopPanel>() || Game.Shows<MainHUD>());
        Game.OpenShop();
        // Called up from home, the shop covers the tab bar, so its buttons are out of reach.
        Assert.DoesNotContain(Game.Buttons(), button => button.Name == nameof(Deck.Home));
    }

    [Fact]
    public void In_a_level_the_shop_leaves_the_counters_up_until_the_last_dialog_has_closed()
    {
        (Game.Stored["Level"], Game.Stored["HeartQuantity"]) = (2, 1);
        // Touching a pin puts the level in progress before the refill dialog is raised over it.
        Game.StartAtHome().EnterLevel().TouchPin();
        UiManager.ShowPopup(UIStateEnum.RefillHeartState);
        Game.Tap(nameof(RefillHeartsPanel.RefillByCoinButton));
        Game.WaitFor<ShopPanel>();
        Game.Tap(nameof(ShopPanel.HidePanel));
        Game.Play(0.5);
        // Closing the shop uncovers the refill dialog, which still needs the counters. They go
        // only when that dialog closes too.
        Assert.True(Game.Shows<MainHUD>());

        Game.Tap(nameof(RefillHeartsPanel.CloseButton));
        Game.Play(0.5);
        Assert.False(Game.Shows<MainHUD>());
    }

    [Fact]
    public void A_refill_opened_from_the_shop_leads_back_to_it_when_coins_are_short()
    {
        (Game.Stored["Level"], Game.Stored["HeartQuantity"]) = (2, 2);
        var shop = Game.StartAtHome().OpenShop();
        Game.Tap("ShowRefillHeart");
        // The player has no coins, so the refill cannot be paid for and the shop has to come back
        // with buttons that can be tapped.
        Game.Tap(nameof(RefillHeartsPanel.RefillByCoinButton));
        Assert.Contains(Game.Buttons(), button => button.IsWithin(shop));
    }

    [Fact]
    public void Bad_remote_values_cost_one_log_line_each_and_leave_the_rest_on_sale()
    {
        // The bad values below are meant to log errors, and the test counts them at the end.
        Game.AllowsErrors = true;
        Game.Serve("Shop.Items", "{ not json");
        Game.Serve("Shop.Offers", """{ "Items": [null, {}, { "Title": "no/such/term", "Icon": "../no/such/picture", "Coin": 7 }] }""");
        var shop = Game.StartAtHome().OpenShop();
        // Drawing before and after the purchase makes the missing picture come up more than once,
        // while the total of errors still has to be 3.
        Game.SavePicture(Path.Combine(Game.DataFolder, "shop.png"));
        Game.Take(Cards[1]);
        Game.SavePicture(Path.Combine(Game.DataFolder, "shop.png"));
        // The null entry gives no card, while the empty one and the one with 7 coins do. With
        // three shipped bundles that makes 5, and Cards[1] is the entry that pays 7.
        Assert.Equal((7, 0, 5), (Coins, UnlimitedMinutes, Cards.Count));
        // Shop.Items could not be parsed, so the coin section is left out together with its
        // heading.
        Assert.DoesNotContain("Coins", shop.Texts());
        Assert.Equal(3, Game.Errors.Count);
    }

    [Fact]
    public void The_starter_card_grants_its_own_contents_and_then_hides_everywhere_for_good()
    {
        var canvas = Game.StartAtHome().Runtime.Stage.Root.Add(new Canvas { Order = Layers.System });
        // Adds one more card for the same entry, so the test can compare cards made before and
        // after the purchase.
        StarterBundle Card()
        {
            var card = canvas.Add(new StarterBundle());
            card.Initialize(GARemoteConfig.ShopBundleItems[^1], null);
            return card;
        }

        var (other, taken) = (Card(), Card());
        Game.Tap(taken.Find<Button>()!);
        Assert.Equal((1000, 30), (Coins, UnlimitedMinutes));
        Assert.Equal([1, 1, 1, 1], Boosters);
        // Taking one card must also hide its twin, and a card created afterwards has to start
        // hidden.
        Assert.False(other.Active || taken.Active || Card().Active);
    }

    [Fact]
    public void Granting_skips_gaps_and_calls_back_last()
    {
        Game.StartAtHome();
        var coinsAtCallback = 0;
        IReward?[] rewards = [new CoinReward(1, "IAP"), null, new CoinReward(2, "IAP")];
        Checkout.GrantOffer(new ShopItemModel("id", 0, "IAP", "Shop", rewards, () => coinsAtCallback = Coins));
        // The callback notes the balance at its own moment. Only if both rewards, 1 and 2, were
        // granted before it does it see 3, and the null between them must not stop the second.
        Assert.Equal(3, coinsAtCallback);
    }

    [Fact]
    public void The_shipped_catalogue_is_whole_and_leaves_a_new_player_alone()
    {
        Game.Start();
        var bundles = GARemoteConfig.ShopBundleItems.Concat(GARemoteConfig.ShopOfferItems).ToList();
        var (packs, noAds) = (GARemoteConfig.ShopCoinItems, GARemoteConfig.ShopRemoveAdsItem!);
        // Purchases are recorded by Uuid, so two items with the same one would count as taken
        // together.
        Assert.Distinct([noAds.Uuid, .. bundles.Select(entry => entry.Uuid), .. packs.Select(pack => pack.Uuid)]);
        var bundleArt = bundles.SelectMany(entry => new[] { entry.Icon, entry.Popup!.Icon, entry.Popup.Cover });
        Assert.All([noAds.Icon, .. packs.Select(pack => pack.Icon), .. bundleArt], art => Assert.Contains(art, VectorArt.Names));
        Assert.All(
            bundles.SelectMany(entry => new[] { entry.Title, entry.Badge, entry.Popup!.Typography }).OfType<string>(),
            term => Assert.Contains(term, App.Terms.TextsOf(Tongue.English)));
        // Popups that open by themselves must wait for level 10 or later, which keeps new players
        // undisturbed.
        Assert.DoesNotContain(bundles, entry => entry.Popup!.AutoPopup != PopupAutoShowEnum.None && entry.Level < 10);
    }

    [Fact]
    public void The_shipped_values_are_not_kept_have_no_dates_and_bring_ads_from_level_ten()
    {
        // Only the last extension is cut off, so a name such as Shop.Items keeps its dot and
        // matches the key under which the value is served.
        var shipped = Repository.Assets.List("GARemoteConfig/DefaultConfigs")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => JsonNode.Parse(Repository.Assets.ReadText(path)!)!.AsObject());
        string[] keys = ["AppSettings", "Shop.Items", "Shop.Bundles", "Shop.Offers", "Shop.NonStore", "Shop.RemoveAds"];
        // The shipped files must include these keys and may hold more.
        Assert.Superset(keys.ToHashSet(), shipped.Keys.ToHashSet());

        // A kept value would outlive every later change of the defaults, and a date would end an offer for good.
        Assert.All(shipped.Values, value => Assert.False((bool)value["Cache"]!));
        Assert.DoesNotContain(shipped.Values.SelectMany(Names), name => name is "ExpireAt" or "StartAt");
        Assert.Equal(10, (int)shipped["Shop.RemoveAds"]["Level"]!);

        // Collects member names at each depth by calling itself on objects and arrays. Plain
        // values and null end the descent with no names.
        static IEnumerable<string> Names(JsonNode? node) => node switch
        {
            JsonObject members => members.SelectMany(member => Names(member.Value).Prepend(member.Key)),
            JsonArray items => items.SelectMany(Names),
            _ => [],
        };
    }
}
