/*
 * Keeps no copy of the four settings. The switches are set from AudioManager, HapticController and
 * GameTheme when the panel is shown and again after each change. A press on a switch goes through
 * Change, which reports the new value, applies it and then reads all four back.
 * MainController.OnPlayGame drives ButtonsState, which swaps the home button for the language
 * button.
 */
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Theme;

namespace Marvesk.Corvane.Ui;

/// <summary>The four switches and the studio's links; with them the language in the menu, and the way home in a level.</summary>
public sealed partial class SettingsPanel : UiPanel
{
    /// <summary>The player asks to leave the level.</summary>
    public static EngineEvent OnReturnToMenu { get; } = new();

    /// <summary>Whether the language may be chosen.</summary>
    public bool m_ActiveMultiLanguage { get; init; } = true;

    public override UIStateEnum State => UIStateEnum.SettingState;

    public override void Initialize()
    {
        Listen(MainController.OnPlayGame, ButtonsState);
        SetVersion(AppConfig.Version);
    }

    public override void ShowPanel()
    {
        AnalyticsHandler.Report("pushButton:Setting");
        SetupSetting();
        FadeInPanel();
    }

    /// <summary>
    /// True means a level is being played: the home button is active and the language button is
    /// not. False swaps them, except that the language button stays inactive when
    /// m_ActiveMultiLanguage is false.
    /// </summary>
    public void ButtonsState(bool inGame) =>
        (m_ReturnToHomeButton.Active, m_SelectLanguageButton.Active) = (inGame, !inGame && m_ActiveMultiLanguage);

    public void SetupSetting()
    {
        m_MusicToggle.IsOn = AudioManager.Instace.MusicIsOn;
        m_SoundToggle.IsOn = AudioManager.Instace.SfxIsOn;
        m_HapticToggle.IsOn = HapticController.IsHapticOn;
        m_DarkModeToggle.IsOn = GameTheme.DarkMode;
    }

    public void SetVersion(string version) => m_VersionText.Text = version;

    /// <summary>
    /// The new value is the opposite of the live setting, not of the switch: with music on, false
    /// is both reported and applied.
    /// </summary>
    public void ChangeMusicToggle() => Change("Music", !AudioManager.Instace.MusicIsOn, AudioManager.Instace.ChangeMusicMixerVolume);

    public void ChangeSoundToggle() => Change("Sound", !AudioManager.Instace.SfxIsOn, AudioManager.Instace.ChangeSfxMixerVolume);

    public void ChangeHapticToggle() => Change("Haptic", !HapticController.IsHapticOn, HapticController.ChangeHapticState);

    public void ChangeThemeToggle() => Change("DarkMode", !GameTheme.DarkMode, GameTheme.ChangeTheme);

    public void SocialMedia() => Links.Open(AppConfig.SocialMediaUrl);

    public void Website() => Links.Open(AppConfig.WebsiteUrl);

    /// <summary>Does nothing: there is no page for it to open.</summary>
    public void PrivacyButton()
    {
    }

    /// <inheritdoc cref="PrivacyButton"/>
    public void Telegram()
    {
    }

    public void ReturnHome()
    {
        // ReplayButton opens the same popup after raising its own event, so this event is what
        // marks the request as a return to the menu.
        OnReturnToMenu.Raise();
        AnalyticsHandler.Report("pushButton:returnToMenuButton");
        UiManager.ShowPopup(UIStateEnum.ReloadLevelState);
    }

    public void SelectLanguage() => UiManager.ShowPopup(UIStateEnum.SelectLanguagePanel);

    private void Change(string setting, bool on, Action<bool> apply)
    {
        AnalyticsHandler.Report($"pushButton:Setting:{setting}:{on}");
        apply(on);
        // Reading back after apply makes the switch show what the setting now holds, even if apply
        // left it as it was.
        SetupSetting();
    }
}
