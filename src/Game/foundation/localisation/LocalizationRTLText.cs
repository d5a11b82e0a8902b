namespace marvesk.Localization;

/// <summary>Shows a term in its label, or leaves the label to a number that the game writes into it.</summary>
public sealed class LocalizationRTLText(string term = "") : TextDirectionKeeper
{
    public string Term { get; set; } = term;

    public bool OnlyNumber { get; set; }

    public bool ForceFixText { get; init; }

    public bool ApplyParameters { get; init; }

    public void UpdateText()
    {
        if (m_rtlText is not { } label || (!OnlyNumber && Term == ""))
        {
            return;
        }

        if (!OnlyNumber)
        {
            label.Text = App.Terms.Translate(Term, ApplyParameters);
        }

        if (OnlyNumber || ForceFixText || label.RightToLeft is not null)
        {
            ForceFix();
        }
    }

    protected override void Apply() => UpdateText();
}
