namespace Marvesk.Corvane.Ui;

/// <summary>The gear that opens the settings, in the menu and in a level.</summary>
public sealed class SettingsButton() : GlyphButton("glyphs/gear", Hue.Purple, ShowPanel)
{
    public static void ShowPanel() => UiManager.ShowPopup(UIStateEnum.SettingState);
}
