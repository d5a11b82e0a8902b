namespace Marvesk.Corvane.DebugMode;

/// <summary>The ids of the marked elements, which are all in the settings dialog.</summary>
public static class CheatElements
{
    public const string Title = "settings-title";
    public const string Music = "settings-music";
    public const string Haptic = "settings-haptic";
    public const string Version = "settings-version";
}
