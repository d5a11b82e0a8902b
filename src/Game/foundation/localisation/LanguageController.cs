/*
 * Keeps the current language in static state that every label shares. On start it takes the stored
 * choice or a default, and each change goes through ChangeLanguage, which updates the terms, tells
 * the listeners and then stores the number.
 */
namespace marvesk.Localization;

/// <summary>Chooses, applies, announces and stores the language.</summary>
public sealed class LanguageController : SceneObject
{
    public const string LanguagePrefsKey = "Marvesk_Language";

    public enum Language
    {
        English = 1,
        Persian = 2,
    }

    /// <summary>
    /// Setting this applies nothing by itself; ChangeLanguage must follow.
    /// </summary>
    public static Language CurrentLanguage { get; set; } = Language.English;

    public static bool IsRTL => CurrentLanguage == Language.Persian;

    public static EngineEvent<Language> OnChangeLanguage { get; } = new();

    /// <summary>For a build made for the Persian market, whose first language is Persian.</summary>
    public bool m_SetLanguageByMarket { get; init; }

    public Language m_DefaultLanguage { get; init; } = Language.English;

    /// <summary>Applies <see cref="CurrentLanguage"/>.</summary>
    public static void ChangeLanguage()
    {
        // Comes before the event, because labels that hear it translate and take their direction
        // from App.Terms at once.
        App.Terms.Language = IsRTL ? Tongue.Persian : Tongue.English;
        OnChangeLanguage.Raise(CurrentLanguage);
        App.Preferences.SetInt(LanguagePrefsKey, (int)CurrentLanguage);
    }

    public static void ChangeToPersian() => ChangeTo(Language.Persian);

    public static void ChangeToEnglish() => ChangeTo(Language.English);

    public Language GetDefaultLanguage() => m_SetLanguageByMarket ? Language.Persian : m_DefaultLanguage;

    /// <summary>
    /// Toggles between the two languages; any value but English leads to English.
    /// </summary>
    public void SwitchLanguage() => ChangeTo(CurrentLanguage == Language.English ? Language.Persian : Language.English);

    protected override void OnStart()
    {
        var stored = (Language)App.Preferences.GetInt(LanguagePrefsKey);
        // The members start at 1, so a stored 0 or 3 is undefined and yields the default, while 2
        // yields Persian.
        ChangeTo(Enum.IsDefined(stored) ? stored : GetDefaultLanguage());
    }

    private static void ChangeTo(Language language)
    {
        CurrentLanguage = language;
        ChangeLanguage();
    }
}
