/*
 * Builds the settings dialog: four switches, buttons for the language and the way home, two links
 * and the version. Readonly fields can be set only during construction, so they are assigned
 * within the expression that builds the tree, and the helpers Marked and WideButton return a
 * control and leave the field to the caller. The ribbon, two of the switches and the version also
 * carry emitters with ids from CheatElements.
 */
using Marvesk.Corvane.DebugMode;

namespace Marvesk.Corvane.Ui;

public sealed partial class SettingsPanel
{
    private static readonly Vector2 s_wideButton = new(Dialog.ContentWidth, 150);
    /// <summary>
    /// Two of these and the gap of 24 between them take 358 + 24 + 358 = 740 across, so a wider
    /// button or gap widens the row.
    /// </summary>
    private static readonly Vector2 s_linkButton = new(358, 120);

    private readonly Switch m_MusicToggle;
    private readonly Switch m_SoundToggle;
    private readonly Switch m_HapticToggle;
    private readonly Switch m_DarkModeToggle;
    private readonly Element m_SelectLanguageButton;
    private readonly Element m_ReturnToHomeButton;
    private readonly Label m_VersionText;

    public SettingsPanel() => Add(new Dialog("panels/settings/title", ClosePanel)
    {
        Gap = 20,
        Ribbon = { Solid = true, Components = { new HoldEmitter(CheatElements.Title) } },
        Content =
        {
            new OptionRow("glyphs/music", Hue.Red, "panels/settings/music", m_MusicToggle = Marked(ChangeMusicToggle, CheatElements.Music)),
            new OptionRow("glyphs/sound", Hue.Orange, "panels/settings/sound", m_SoundToggle = new Switch(ChangeSoundToggle)),
            new OptionRow(
                "glyphs/haptics", Hue.Blue, "panels/settings/haptic", m_HapticToggle = Marked(ChangeHapticToggle, CheatElements.Haptic)),
            new OptionRow("glyphs/moon", Hue.Violet, "panels/settings/dark-mode", m_DarkModeToggle = new Switch(ChangeThemeToggle)),
            (m_SelectLanguageButton = WideButton(Hue.Green, "glyphs/globe", "panels/language/title", SelectLanguage)),
            (m_ReturnToHomeButton = WideButton(Hue.Orange, "icons/home", "panels/settings/home", ReturnHome)),
            new Row
            {
                Gap = 24,
                Children =
                {
                    new SlabButton(Hue.Blue, SocialMedia) { Term = "panels/settings/social", Size = s_linkButton, Radius = 42 },
                    new SlabButton(Hue.Blue, Website) { Term = "panels/settings/website", Size = s_linkButton, Radius = 42 },
                },
            },

            // Neither sinking nor clicking, the version does not give itself away as a button.
            new Button
            {
                Size = new(300, 64),
                Margin = new(0, -8, 0, -32),
                Sound = null,
                Shrink = 0,
                Components = { new ButtonEmitter(CheatElements.Version) },
                Children = { (m_VersionText = new Label(TextStyles.Note) { RightToLeft = false }) },
            },
        },
    });

    /// <summary>
    /// Adds a ToggleEmitter with the given id to an ordinary switch. Music and haptics are made
    /// this way; sound and dark mode have no emitter.
    /// </summary>
    private static Switch Marked(Action onClick, string elementId) => new(onClick) { Components = { new ToggleEmitter(elementId) } };

    /// <summary>
    /// Hangs the icon on the left of the button's face. The language and home buttons share this
    /// size and margin, so a change here affects both.
    /// </summary>
    private static SlabButton WideButton(Hue hue, string art, string term, Action onClick) => new(hue, onClick)
    {
        Term = term,
        Size = s_wideButton,
        Margin = new(0, 16, 0, 4),
        Face = { Children = { new Picture(art, 84) { Anchor = Align.Left, At = new(44, 0), Mirrors = true } } },
    };
}
