namespace marvesk.Localization;

/// <summary>Gives the label it is attached to the language's direction, each time it is shown and when the language changes.</summary>
public abstract class TextDirectionKeeper : Component
{
    protected Label? m_rtlText => Owner as Label;

    public void ForceFix() => m_rtlText?.RightToLeft = App.Terms.IsRightToLeft;

    protected override void OnEnable()
    {
        ListenWhileEnabled(LanguageController.OnChangeLanguage, _ => Apply());
        Apply();
    }

    protected virtual void Apply() => ForceFix();
}
