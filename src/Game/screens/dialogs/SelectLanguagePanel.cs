/*
 * Keeps the two ticks in step with CurrentLanguage, which Initialize reads afresh at each opening
 * and after each choice.
 */
using static marvesk.Localization.LanguageController;

namespace Marvesk.Corvane.Ui;

/// <summary>Persian or English. The choice applies at once, and the dialog stays open.</summary>
public sealed partial class SelectLanguagePanel : UiPanel
{
    public override UIStateEnum State => UIStateEnum.SelectLanguagePanel;

    public override void Initialize() =>
        (m_PersianToggle.Active, m_EnglishToggle.Active) = (CurrentLanguage == Language.Persian, CurrentLanguage == Language.English);

    public override void ShowPanel()
    {
        Initialize();
        FadeInPanel();
    }

    public void SelectPersianLanguage() => Select(ChangeToPersian);

    public void SelectEnglishLanguage() => Select(ChangeToEnglish);

    private void Select(Action change)
    {
        change();
        // Has to follow the change, as the ticks are set from CurrentLanguage; the report below
        // likewise names the new language.
        Initialize();
        AnalyticsHandler.Report("language_selected", ("language_code", $"{CurrentLanguage}"));
    }
}
