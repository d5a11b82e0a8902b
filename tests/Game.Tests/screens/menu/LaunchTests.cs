/*
 * Checks what happens between starting the game and reaching the menu, and what is kept from one
 * launch to the next. The minimum version can come from the stored values or from the served
 * settings, and play time is added to a stored total. Restart stands for a new launch with the
 * same stored values.
 */
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Screens.Menu;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("1.0.1", true)]
    [InlineData("latest", false)]
    public void Only_a_higher_minimum_version_keeps_the_game_at_the_splash(string minimum, bool blocked)
    {
        using var game = new HeadlessGame { Stored = { ["MinimumVersion"] = minimum } }.Start();
        // The splash lasts about two seconds, so the checks at 1.9 and 2.1 seconds lie on either
        // side of its end. Text that is no version, such as the word latest, blocks nothing.
        game.Play(1.9);
        Assert.Equal((true, false), (game.Shows<SplashScreen>(), game.Shows<ForceUpdatePanel>()));

        game.Play(0.2);
        Assert.Equal((blocked, blocked), (game.Shows<SplashScreen>(), game.Shows<ForceUpdatePanel>()));
        Assert.Equal(!blocked, game.Sounds.Contains("music"));
    }

    [Fact]
    public void A_remote_minimum_blocks_at_once_and_a_lower_one_frees_the_launch_after_it()
    {
        using var game = new HeadlessGame();
        game.Serve("AppSettings", """{ "Version": "2.0.0" }""").Start().WaitFor<ForceUpdatePanel>();
        game.Tap(Assert.Single(game.Buttons()));
        Assert.Equal(["https://store.example.com/app/com.example.pelloran"], game.Device.OpenedUrls);

        // The lower minimum arrives too late for this launch, which still goes by the stored
        // 2.0.0; it is stored in turn and frees the next one.
        game.Serve("AppSettings", """{ "Version": "1.0.0" }""").Restart().WaitFor<ForceUpdatePanel>();
        game.Restart().Play(3);
        Assert.False(game.Shows<SplashScreen>());
    }

    [Fact]
    public void Play_time_adds_up_over_launches_and_no_pause_counts_it_twice()
    {
        using var game = new HeadlessGame { Stored = { ["GameplayTime"] = 100 } }.Start();
        game.Play(3);
        game.Pause(TimeSpan.FromHours(1));
        game.Play(2);
        game.Pause();
        game.Restart().Play(4);
        game.Pause();
        // 100 + 3 + 2 + 4 = 109. The hour away is not counted, and a second pause that added the
        // whole launch again would give 112.
        Assert.Equal(109, App.Preferences.GetInt(PrefsKeys.GameplayTime));
    }
}
