/*
 * Plays a whole level with ads on and checks that the banner leaves the buttons free, that the end
 * brings an interstitial only where one is allowed, and that the level's events are reported once
 * each.
 */
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Services;

public sealed class AdsInPlayTests
{
    [Theory]
    [InlineData(12, true)]
    [InlineData(14, false)] // Level 15 may ask for a rating, which an ad must not come before.
    public void A_level_has_a_banner_that_covers_no_button_and_may_end_in_an_interstitial(int level, bool interstitial)
    {
        using var game = new HeadlessGame { Stored = { ["Level"] = level, ["NumberOfScissor"] = 1, ["NumberOfFreezer"] = 1 } };
        game.Start().EnterLevel().Play(30);
        var banner = game.Find<BannerStrip>();
        Assert.True(banner.IsShown);
        // The banner's height is in unscaled units, so it is multiplied by the scale before it is
        // taken from the screen height in pixels.
        var top = App.Screen.Size.Y - (BannerStrip.Height * App.Screen.Scale);
        var buttons = App.Stage.Root.FindAll<Button>().FindAll(button => button.IsActiveInScene);
        Assert.NotEmpty(buttons);
        // Transforming the button's size gives its far corner on the screen, whose Y must not pass
        // the banner's upper edge.
        Assert.All(buttons, button => Assert.InRange(Vector2.Transform(button.ActualSize, button.ScreenMatrix).Y, 0, top));

        game.WinLevel().Tap(nameof(LevelCompletePanel.ClimbButton));
        game.PlayUntil(() => !banner.IsShown);
        Assert.Equal(interstitial, game.Shows<AdScreen>());
        if (interstitial)
        {
            game.CloseAd();
        }

        game.WaitAtHome();
        // The room kept for the banner has to be given back at home.
        Assert.Equal(0, App.Screen.BottomInset);
        var reported = game.Reports<FirebaseJournal>().Select(line => $"{line["name"]}").Where(name => name.StartsWith("level"));
        Assert.Equal(["level_start", "level_started", "level_completed"], reported);
    }
}
