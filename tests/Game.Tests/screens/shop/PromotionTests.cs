/*
 * Checks how bundles and offers promote themselves on the home screen, through tiles beside it and
 * popups that open alone. Stock serves a small catalogue before the start, and each entry has its
 * own coin amount, so the number read from a popup tells which entry it shows. CloseShownEntry
 * reads that number and closes the popup, which lets the next one in the queue appear.
 */
using System.Globalization;
using _Codes.Ui.Main_Menu.Bundles;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Shop;

namespace Pelloran.Game.Tests.Screens.Shop;

public sealed class PromotionTests : ShopTest
{
    private List<BundleButton> Tiles => Game.Find<HomeScreen>().FindAll<BundleButton>();

    [Fact]
    public void Buttons_take_the_places_that_other_features_leave_bundles_first()
    {
        Stock([Entry(1)], [Entry(2), Entry(3), Entry(4), Entry(5)]);
        var column = Game.Start().Find<HomeScreen>().RightTiles;
        Game.WaitAtHome();
        // Five entries ask for a tile, but the column has only four places.
        Assert.Equal(4, column.Children.Count(tile => tile.Active));

        // Two foreign tiles leave two places, which go to entry 1, the bundle, and entry 2, the
        // first offer.
        column.Children.Add([new Element(), new Element()]);
        Game.Tap(Tiles[0]);
        Assert.Equal(1, CloseShownEntry());
        Assert.Equal(2, Tiles.Count);
        Game.Tap(Tiles[1]);
        Assert.Equal(2, CloseShownEntry());
    }

    [Fact]
    public void Popups_open_by_themselves_in_turn_once_ever_or_once_a_run()
    {
        Stock([Entry(1), Entry(2, "OneTime")], [Entry(3, "AppStartup")]);
        Game.StartAtHome();
        // Tuple members are evaluated from left to right, so this also checks the order. Entry 1
        // has "None" and must not open.
        Assert.Equal((2, 3), (CloseShownEntry(), CloseShownEntry()));
        Assert.False(Game.Shows<BundlePopup>() || UiManager.IsAnyPanelOpen);

        Game.Restart().WaitAtHome();
        // After a restart the "OneTime" entry stays away, while "AppStartup" opens again.
        Assert.Equal(3, CloseShownEntry());
        Assert.False(Game.Shows<BundlePopup>());
    }

    [Theory]
    [InlineData(true, 100, 0)]
    [InlineData(false, 200, 1)]
    public void The_popup_grants_a_one_time_entry_once_and_any_other_again(bool once, int coins, int tilesLeft)
    {
        Stock([Entry(100, once: once)], []);
        Game.StartAtHome().Tap(nameof(BundleButton.OpenBundlePopup));
        var take = Game.WaitFor<BundlePopup>().FindAll<Button>().Single(button => button.Name == nameof(BundlePopup.PurchaseBundle));
        Game.Tap(take);
        Game.Tap(take);
        CloseShownEntry();
        // A repeatable entry pays for both taps, 2 x 100 = 200, and keeps its tile. A one-time
        // entry pays 100 and loses it.
        Assert.Equal((coins, tilesLeft), (Coins, Tiles.Count));
    }

    [Fact]
    public void An_entry_that_expires_takes_its_button_and_its_popup_with_it()
    {
        Stock([Entry(1, expires: Game.Time.Now.AddSeconds(10))], []);
        Game.StartAtHome().Tap(nameof(BundleButton.OpenBundlePopup));
        Game.WaitFor<BundlePopup>();
        Assert.Matches("^0:00:0[1-9]$", Assert.Single(Tiles[0].Texts()));
        Game.Play(9);
        Assert.False(Game.Shows<BundlePopup>() || Game.Shows<BundleButton>());
    }

    /// <returns>The coins of the entry that the popup showed.</returns>
    private int CloseShownEntry()
    {
        // The text has to be read before the tap, since closing takes the popup away.
        var coins = Game.WaitFor<BundlePopup>().Find<BundleContents>()!.Texts()[0];
        Game.Tap(nameof(BundlePopup.ClosePanel));
        Game.Play(0.4);
        return int.Parse(coins, CultureInfo.InvariantCulture);
    }
}
