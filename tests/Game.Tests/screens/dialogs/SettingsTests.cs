/*
 * Drives the settings dialog from the home screen and from within a level, and checks the effects
 * outside it: reported events, stored preferences, the texts on the home screen and the links
 * handed to the device. A test opens the dialog through its button first, because the switches and
 * links are tapped by name within it.
 */
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Screens.Dialogs;

public sealed class SettingsTests
{
    /// <summary>
    /// One tap flips each switch from its default, so music, sound and haptic start on and dark
    /// mode starts off. The last value is what the preference holds afterwards, which for the two
    /// volumes is -80 and not 0.
    /// </summary>
    [Theory]
    [InlineData("ChangeMusicToggle", "Music", false, "MusicVolume", -80)]
    [InlineData("ChangeSoundToggle", "Sound", false, "SfxVolume", -80)]
    [InlineData("ChangeHapticToggle", "Haptic", false, "Haptic", 0)]
    [InlineData("ChangeThemeToggle", "DarkMode", true, "DarkMode", 1)]
    public void A_switch_is_reported_and_stays_as_it_was_put(string toggle, string setting, bool on, string key, int stored)
    {
        using var game = new HeadlessGame().StartAtHome();
        game.Tap(nameof(SettingsButton.ShowPanel));
        game.Tap(toggle);
        Assert.Equal(["pushButton:Setting", $"pushButton:Setting:{setting}:{on}"], game.DesignEvents()[^2..]);

        // After the restart the dialog is built again, so the switch can only show the right
        // position if it was read from the preferences.
        game.Restart().WaitAtHome().Tap(nameof(SettingsButton.ShowPanel));
        var shown = game.WaitFor<SettingsPanel>().FindAll<Switch>().Single(other => other.Name == toggle);
        Assert.Equal((on, stored), (shown.IsOn, App.Preferences.GetInt(key)));
    }

    [Fact]
    public void A_chosen_language_reaches_the_home_screen_at_once_and_the_dialog_stays()
    {
        using var game = new HeadlessGame().StartAtHome();
        game.Tap(nameof(SettingsButton.ShowPanel));
        game.Tap(nameof(SettingsPanel.SelectLanguage));
        game.Tap(nameof(SelectLanguagePanel.SelectPersianLanguage));
        Assert.Equal(["مرحله 1"], game.Find<HomeScreen>().Play.Texts());
        Assert.Equal("language_selected:Persian", game.DesignEvents()[^1]);

        // This tap needs the language dialog to be open still, which proves that the first choice
        // did not close it.
        game.Tap(nameof(SelectLanguagePanel.SelectEnglishLanguage));
        Assert.Equal(["Level 1"], game.Find<HomeScreen>().Play.Texts());
    }

    [Fact]
    public void The_menu_offers_the_language_and_a_level_the_way_home()
    {
        // Offered opens the dialog and leaves it open, so it has to be closed before the level can
        // be entered.
        using var game = new HeadlessGame().StartAtHome();
        (bool Language, bool Home) Offered()
        {
            game.Tap(nameof(SettingsButton.ShowPanel));
            var texts = game.WaitFor<SettingsPanel>().Texts();
            return (texts.Contains("Language"), texts.Contains("Home"));
        }

        Assert.Equal((true, false), Offered());
        game.Tap(nameof(SettingsPanel.ClosePanel));
        game.EnterLevel();
        Assert.Equal((false, true), Offered());
        game.Tap(nameof(SettingsPanel.ReturnHome));
        // Going home from a level asks for confirmation first instead of leaving at once.
        Assert.True(game.Shows<ReloadPanel>());
    }

    [Fact]
    public void The_links_open_and_a_machine_without_a_browser_only_gets_a_warning()
    {
        using var game = new HeadlessGame().StartAtHome();
        game.Tap(nameof(SettingsButton.ShowPanel));
        game.Tap(nameof(SettingsPanel.SocialMedia));
        game.Tap(nameof(SettingsPanel.Website));
        Assert.Equal(["https://social.example.com/pelloran", "https://www.example.com/pelloran"], game.Device.OpenedUrls);

        // Without a browser the tap must not throw; the failure shows up only as a warning in the
        // log.
        game.Device.HasBrowser = false;
        game.Tap(nameof(SettingsPanel.Website));
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Could not open"));
    }
}
