namespace Marvesk.Corvane.Theme;

/// <summary>The board's light or dark colours.</summary>
public sealed class GameTheme : SceneObject
{
    private static readonly Color _lightDefaultColor = Color.Hex(0xE2D8C6);
    private static readonly Color _lightUseColor = Color.Hex(0x9C8BEA);
    private static readonly Color _lightBackgroundColor = Color.Hex(0xF5EFE5);
    private static readonly Color _darkDefaultColor = Color.Hex(0x342E58);
    private static readonly Color _darkUseColor = Color.Hex(0x7F6FD8);
    private static readonly Color _darkBackgroundColor = Color.Hex(0x221E3A);

    public static bool DarkMode { get; set; }

    public static EngineEvent OnChangeTheme { get; } = new();

    public bool m_InLevelEditor { get; init; }

    public static void ChangeTheme(bool darkMode)
    {
        DarkMode = darkMode;
        App.Preferences.SetInt(PrefsKeys.DarkMode, darkMode ? 1 : 0);
        OnChangeTheme.Raise();
    }

    /// <summary>Of a holder at rest.</summary>
    public static Color DefaultColor() => DarkMode ? _darkDefaultColor : _lightDefaultColor;

    /// <summary>Of a holder that a drag concerns.</summary>
    public static Color UseColor() => DarkMode ? _darkUseColor : _lightUseColor;

    public static Color BackgroundColor() => DarkMode ? _darkBackgroundColor : _lightBackgroundColor;

    // A stored theme raises no event, so it is read before the camera that is created after this asks for it.
    protected override void OnCreate() => DarkMode = App.Preferences.GetInt(PrefsKeys.DarkMode) == 1;

    protected override void OnStart()
    {
        if (!App.Preferences.Has(PrefsKeys.DarkMode))
        {
            ChangeTheme(darkMode: false);
        }

        if (m_InLevelEditor)
        {
            OnChangeTheme.Raise();
        }
    }
}
