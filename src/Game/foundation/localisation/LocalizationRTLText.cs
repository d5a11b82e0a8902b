namespace marvesk.Localization;

/// <summary>Shows a term in its label, or leaves the label to a number that the game writes into it.</summary>
public sealed class LocalizationRTLText(string term = "") : TextDirectionKeeper
{
    public string m_term { get; set; } = term;

    public bool m_OnlyNumber { get; set; }

    public bool m_ForceFixText { get; init; }

    public bool m_ApplyParameters { get; init; }

    public void UpdateText()
    {
        if (m_rtlText is not { } label || (!m_OnlyNumber && m_term == ""))
        {
            return;
        }

        if (!m_OnlyNumber)
        {
            label.Text = App.Terms.Translate(m_term, m_ApplyParameters);
        }

        if (m_OnlyNumber || m_ForceFixText || label.RightToLeft is not null)
        {
            ForceFix();
        }
    }

    protected override void Apply() => UpdateText();
}
