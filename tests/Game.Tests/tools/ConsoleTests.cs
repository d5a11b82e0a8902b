/*
 * Types commands into the debug console and taps its buttons, then checks stocks, stored
 * preferences, the clipboard and the log view. Tests that count stocks start from WithStocks,
 * which stores known amounts before the game launches; the others start with the console on an
 * otherwise fresh game. Several tests separate the level that is stored from the one the running
 * game uses, as the two may differ.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Test;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Tools;

public sealed class ConsoleTests
{
    private static readonly PrefsKeys[] s_boosters =
        [PrefsKeys.NumberOfScissor, PrefsKeys.NumberOfFreezer, PrefsKeys.NumberOfHammer, PrefsKeys.NumberOfShuffle];

    /// <summary>
    /// Coins come first, then the boosters in the order of s_boosters, so index 3 is the hammer.
    /// </summary>
    private static int[] Stocks => [Coin.Instance.Quantity, .. s_boosters.Select(key => App.Preferences.GetInt(key))];

    [Fact]
    public void Grants_are_stored_and_reported_like_any_other_gain()
    {
        // Case and extra spaces do not matter. Starting from 100 coins and 1 of each booster, the
        // two lines lead to 600 and 3.
        using var game = WithStocks().Enter("coin 500").Enter("  PowerUp   2 ");
        Assert.Equal([600, 3, 3, 3, 3], Stocks);
        Assert.Contains(
            game.Reports<GameAnalyticsJournal>().Select(line => line.ToJsonString()),
            line => line.Contains("debugging") && line.Contains("500CoinsPack"));

        game.Tap(nameof(DebugConsole.ShowControls));
        var hearts = HeartPresenter.instance.HeartQuantity;
        Array.ForEach(["AddCoin", "AddHeart", "AddScissor", "AddHammer", "AddHammer"], game.Tap);
        // The coin button adds 1000 and a booster button 5: scissors go from 3 to 8, and two taps
        // take hammers from 3 to 13.
        Assert.Equal([1600, 8, 3, 13, 3], Stocks);
        // The heart button starts unlimited hearts and leaves the counted ones as they were.
        Assert.Equal((true, hearts), (HeartPresenter.instance.IsInfinityHeart(), HeartPresenter.instance.HeartQuantity));
    }

    [Fact]
    public void A_bad_line_changes_nothing_and_the_console_says_why()
    {
        (string Line, string Answer)[] cases =
        [
            ("coins 5", "Unknown command \"coins\""),
            ("coin 1.5", "\"1.5\" is not a whole number"),
            ("coin 99999999999", "is not a whole number"),
            ("coin", "Usage: coin [number]"),
            ("fcmid 1", "Usage: fcmid"),
            ("coin -500", "must be 1 or more"),
            ("powerup 0", "must be 1 or more"),
            ("level 0", "There is no level 0"),
        ];
        using var game = WithStocks();
        foreach (var (line, answer) in cases)
        {
            Assert.Contains(answer, game.Enter(line).Find<LogView>().Texts()[^1]);
        }

        Assert.Equal([100, 1, 1, 1, 1], Stocks);
        Assert.Equal(1, LevelRepository.Shipped.CurrentLevel!.RealIndex);
    }

    [Fact]
    public void The_token_is_copied_when_there_is_one()
    {
        using var game = new HeadlessGame { AllowsErrors = true }.StartWithConsole();
        App.Preferences.SetString("FCMToken", "abc");
        game.Enter("fcmid");
        // A blank token counts as none: it logs the error and leaves "abc" on the clipboard.
        App.Preferences.SetString("FCMToken", " ");
        game.Enter("fcmid");
        Assert.Equal(("abc", "FCMToken is unavailable!"), (game.Device.Clipboard, Assert.Single(game.Errors)));
    }

    [Fact]
    public void The_level_command_changes_what_the_play_button_starts_and_stores_nothing()
    {
        using var game = new HeadlessGame().StartWithConsole().Enter("level 12");
        game.Tap(nameof(DebugConsole.Fold));
        game.Tap(nameof(PlayButton.PlayLevel));
        game.PlayUntil(() => GameManager.LevelIndex == 12);
        // The default of 1 also covers a key that was never written, so this holds only if 12 was
        // not stored.
        Assert.Equal(1, App.Preferences.GetInt(PrefsKeys.Level, 1));
    }

    [Theory]
    [InlineData("7", 7)]
    [InlineData("0", 1)]
    [InlineData("seven", 1)]
    public void A_level_is_stored_only_from_1_up_and_the_running_game_keeps_its_own(string typed, int stored)
    {
        using var game = new HeadlessGame().StartWithConsole();
        game.Tap(nameof(DebugConsole.ShowControls));
        game.Enter(typed);
        // Input that is refused leaves the stored level at its default of 1, and even an accepted
        // 7 does not move the current level.
        Assert.Equal((stored, 1), (App.Preferences.GetInt(PrefsKeys.Level, 1), LevelRepository.Shipped.CurrentLevel!.RealIndex));
    }

    [Fact]
    public void The_level_panel_plays_a_level_that_exists_and_never_on_top_of_another()
    {
        using var game = new HeadlessGame().StartWithConsole();
        game.Tap(nameof(DebugConsole.ShowLevels));
        var field = game.Find<TestLevelPanel>().Find<TextField>()!;
        foreach (var typed in new[] { "x", "0", "2" })
        {
            // Checked before each entry, so it proves that "x" and "0" started nothing; "2" is the
            // one that does.
            Assert.False(UiManager.InGame);
            // Clears what a refused entry may have left, which would otherwise run together with
            // the next one.
            field.Text = "";
            game.Enter(typed);
        }

        game.WaitForCurtain().Tap(nameof(DebugConsole.Unfold));
        // Level 2 is running by now, so a further entry must leave LevelIndex alone.
        game.Enter("0").Play(1);
        Assert.Equal((2, 1), (GameManager.LevelIndex, App.Preferences.GetInt(PrefsKeys.Level, 1)));
    }

    [Fact]
    public void The_log_keeps_only_its_latest_lines()
    {
        using var game = new HeadlessGame().StartWithConsole();
        for (var i = 1; i <= 200; i++)
        {
            Log.Info($"{i}");
            // Steps a frame after odd numbers only, so that lines arrive both singly and in pairs:
            // 2 and 3 share a frame. The step after the loop brings in 200.
            game.Step(i % 2);
        }

        game.Step();
        // The view holds 80 lines, so of 200 the numbers 121 to 200 remain.
        Assert.Equal(Enumerable.Range(121, 80).Select(i => $"{i}"), game.Find<LogView>().Texts());
    }

    /// <summary>
    /// The amounts must be stored before the start, for the game to load them. The caller disposes
    /// the game.
    /// </summary>
    private static HeadlessGame WithStocks()
    {
        var game = new HeadlessGame { Stored = { [nameof(PrefsKeys.CoinQuantity)] = 100 } };
        Array.ForEach(s_boosters, key => game.Stored[key.ToString()] = 1);
        return game.StartWithConsole();
    }
}
