/*
 * Checks the popups that offer free hearts, unlimited hearts or the removal of ads, from the state
 * that brings them up to what the player owns afterwards. Each test sets stored or served values
 * before the game starts, then taps through the popup and lets game time run before it reads
 * balances and open panels. OfferHearts is the common entry to the heart offers, while the
 * remove-ads tests start at home and raise the offer or tap its button.
 */
using _Codes.Advertisement;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Shop;

namespace Pelloran.Game.Tests.Screens.Shop;

public sealed class OfferPopupTests : ShopTest
{
    [Fact]
    public void The_hour_of_hearts_is_granted_once_and_asks_for_a_replay()
    {
        var replays = 0;
        var offer = OfferHearts();
        HeartOffersPanel.OnReplayGame.Add(() => replays++);
        // Holding the element itself lets the second tap reach the same button, whatever the first
        // tap did to the panel.
        var take = offer.FindAll<Button>().Single(button => button.Name == nameof(HeartOffersPanel.PurchaseButton));
        Game.Tap(take);
        Game.Tap(take);
        Game.Play(0.5);
        // Two taps must still give one grant: 60 minutes, not 120, with the heart count left at 0
        // and one replay request.
        Assert.Equal((60, 0, 1), (UnlimitedMinutes, Heart.Instance!.Quantity, replays));
        Assert.False(UiManager.IsAnyPanelOpen);
    }

    [Fact]
    public void The_quarter_of_an_hour_needs_the_whole_ad()
    {
        OfferHearts();
        Game.Tap(nameof(HeartOffersPanel.FreeButton));
        // Closing the ad early pays nothing, yet the offer has to stay open, as the next step taps
        // the same button again.
        Game.CloseAd();
        Game.Play(2);
        Assert.Equal(0, UnlimitedMinutes);

        Game.Tap(nameof(HeartOffersPanel.FreeButton));
        Game.WatchAd();
        Game.Play(0.5);
        Assert.Equal(15, UnlimitedMinutes);
        Assert.False(Game.Shows<HeartOffersPanel>());
    }

    [Theory]
    [InlineData(true, true, "FreeButton PurchaseButton")]
    [InlineData(false, true, "FreeButton")]
    [InlineData(true, false, "PurchaseButton")]
    [InlineData(false, false, "")]
    public void Only_the_heart_offers_that_can_be_had_show_and_closing_leads_to_the_refill(bool hasItem, bool hasAd, string offers)
    {
        var (first, second) = ScriptedAdNetwork.Install(Game);
        // Both networks have to fail, because either one with a loaded ad would keep the free
        // offer available.
        first.FailsToLoad = second.FailsToLoad = !hasAd;
        if (!hasItem)
        {
            Game.Serve("Shop.NonStore", "{}");
        }

        OfferHearts();
        // The close button is there in each case, so it is taken out, and the remaining names are
        // compared in the order in which they show.
        var shown = Game.Buttons().Select(button => button.Name).Except([nameof(HeartOffersPanel.HidePanel)]);
        Assert.Equal(offers, string.Join(' ', shown));
        Game.Tap(nameof(HeartOffersPanel.HidePanel));
        Game.WaitFor<RefillHeartsPanel>();
    }

    [Theory]
    [InlineData(9, 11, false, false)]
    [InlineData(10, 11, false, true)]
    [InlineData(10, 11, true, false)]
    [InlineData(10, 9, false, false)]
    public void Ten_interstitials_bring_up_the_remove_ads_offer_in_the_menu(int interstitials, int level, bool inGame, bool opens)
    {
        Game.Stored["Level"] = level;
        Game.StartAtHome();
        for (var i = 0; i < interstitials; i++)
        {
            AdManager.Instance.InterstitialAdShown();
        }

        UiManager.InGame = inGame;
        AutoShowPanelsHandler.OnShowRemoveAdsPanel.Raise();
        // The count returns to 0 only when the panel opens. Nine ads, level 9 or a running level
        // each keep the panel away and leave the count as it was.
        Assert.Equal((opens, opens ? 0 : interstitials), (Game.Shows<RemoveAdsPanel>(), AdManager.Instance.InterstitialAdShownCount));
    }

    [Fact]
    public void Removing_the_ads_from_the_home_screen_lasts()
    {
        Game.StartAtHome().Tap(Game.Find<RemoveAdsButton>());
        Game.Tap(Game.WaitFor<RemoveAdsPanel>().Find<PriceButton>()!);
        Game.Play(0.5);
        Assert.False(Game.Shows<RemoveAdsPanel>() || Game.Shows<RemoveAdsButton>());

        Game.Restart().WaitAtHome();
        Assert.True(AdManager.Instance.IsRemovedAds);
        Assert.False(Game.Shows<RemoveAdsButton>());
    }

    private HeartOffersPanel OfferHearts()
    {
        // Having no hearts is what makes the offer come up at home without a tap.
        Game.Stored["HeartQuantity"] = 0;
        return Game.StartAtHome().WaitFor<HeartOffersPanel>();
    }
}
