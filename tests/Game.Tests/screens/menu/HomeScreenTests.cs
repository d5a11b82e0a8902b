/*
 * Checks the home screen: the play button, the strip of coming levels and the tabs at the bottom.
 * Most tests run the whole game from home and judge it by hearts, visible texts and reported
 * events, while one puts the strip alone into a scene with a small catalogue. The strip and the
 * play button have to agree, since the button names the current level and the strip those after
 * it.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Screens.Menu;

public sealed class HomeScreenTests
{
    // The second tap lands while the button is still sinking, or once the level has been asked for and the curtain is coming down.
    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void Two_quick_taps_on_play_start_one_level_and_take_one_heart(double gap)
    {
        using var game = new HeadlessGame { Stored = { ["Level"] = 2 } }.StartAtHome();
        // The point is kept rather than the button, so the second tap lands on the same spot
        // whatever has moved or covered it by then.
        var play = game.Find<HomeScreen>().Play.Middle();
        game.Tap(play);
        game.Play(gap);
        game.Tap(play);
        game.Play(3);

        // A fresh game has five hearts, so 4 means that one was taken; the two single reports show
        // that the level was also started once.
        Assert.Equal(4, Heart.Instance.Quantity);
        Assert.Single(game.DesignEvents(), "pushButton:playButton");
        var start = Assert.Single(game.Reports<FirebaseJournal>(), line => (string?)line["name"] == "level_start");
        Assert.Equal("""[["level",2]]""", start["parameters"]!.ToJsonString());
    }

    [Fact]
    public void Play_without_a_heart_offers_hearts_instead()
    {
        using var game = new HeadlessGame().StartAtHome();
        // Takes all five hearts of a fresh game, so play has nothing to spend and must not report
        // a start.
        Heart.Instance.Reduce(5);
        game.Tap(nameof(PlayButton.PlayLevel));
        game.Play(0.5);

        Assert.Equal(UIStateEnum.HeartOfferState, game.Find<UiPanel>().State);
        Assert.DoesNotContain("pushButton:playButton", game.DesignEvents());
    }

    [Fact]
    public void After_a_win_the_menu_names_the_next_level_and_those_that_follow_it()
    {
        using var game = new HeadlessGame { Stored = { ["HeartQuantity"] = 3 } }.Start().EnterLevel().WinLevel();
        // Only the coin shop stays tappable in the header after a win, even though the hearts are
        // short of five.
        var inHeader = game.Find<MainHUD>().FindAll<Button>().Where(Player.CanBeTapped);
        Assert.Equal(nameof(CoinShopButton.ShowShop), Assert.Single(inHeader).Name);

        game.TakeReward();
        Assert.Equal(["Level 2"], game.Find<HomeScreen>().Play.Texts());
        // The strip lists its texts from the highest level down, so the nearest ones come last: 3
        // follows the 2 on the play button.
        Assert.Equal(["5", "4", "3"], game.Find<LevelSlider>().Texts()[^3..]);
        Assert.False(game.Shows<MainHUD>());
    }

    [Fact]
    public void The_strip_ends_with_a_catalogue_that_does_not_loop()
    {
        var levels = new LevelRepository();
        // Select creates five separate level objects; repeating one object would put the same
        // instance in all the places.
        levels.LoadLevels([.. Enumerable.Repeat(0, 5).Select(_ => new LevelObject())]);
        using var game = new HeadlessGame { Scene = () => new LevelSlider(levels) }.Start();
        MainController.OnUpdateLevel.Raise(3, DifficultType.Normal);
        // From level 3 of five only 4 and 5 remain, and the strip must not fill up with levels
        // from the beginning.
        Assert.Equal(["5", "4"], game.Find<LevelSlider>().Texts());
    }

    [Fact]
    public void The_strip_scrolls_on_to_later_levels_but_never_back_past_its_start()
    {
        using var game = new HeadlessGame().StartAtHome();
        var strip = game.Find<LevelSlider>().Content;
        game.Drag(new(270, 500), new(270, 200));
        Assert.Equal(0, strip.At.Y);
        game.Drag(new(270, 200), new(270, 500));
        // The drag covers 300, so a position above 500 means that the strip travels farther than
        // the pointer.
        Assert.True(strip.At.Y > 500);
    }

    [Fact]
    public void The_tabs_open_and_close_the_shop_and_the_locked_one_does_nothing()
    {
        using var game = new HeadlessGame().StartAtHome();
        game.Tap(nameof(Deck.Shop));
        // The shop has to stay open after this tap on the locked tab, which also adds no event to
        // the list below.
        game.Tap(nameof(Deck.Customization));
        Assert.True(game.Shows<ShopPanel>() && game.Shows<MainHUD>());

        game.Tap(nameof(Deck.Home));
        // The second tap on the open tab changes nothing on screen but is still reported.
        game.Tap(nameof(Deck.Home));
        Assert.False(game.Shows<ShopPanel>() || game.Shows<MainHUD>());
        Assert.Equal(
            ["pushButton:ShopDeckButton", "pushButton:HomeDeckButton", "pushButton:HomeDeckButton"],
            game.DesignEvents().Where(name => name.EndsWith("DeckButton")));
    }
}
