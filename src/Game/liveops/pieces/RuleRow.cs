/*
 * Lays out one rule as a picture beside a wrapped sentence, and Sheet collects such rows in a
 * dialog with a closing button. Each row animates itself when enabled, delayed by the place that
 * Sheet gave it.
 */
namespace Marvesk.Corvane.LiveOps;

/// <summary>One rule of an event: a picture and a sentence in a hollow of the paper.</summary>
internal sealed class RuleRow : Plate
{
    private const float SecondsBetweenRules = 0.12f;

    private int m_place;

    public RuleRow(string art, string? term) : base(Palette.Well)
    {
        (Size, Radius) = (new Vector2(Dialog.ContentWidth, 220), 44);
        Sentence = new Label(TextStyles.Inked(44)) { Term = term, Wraps = true, TextAlign = TextAlign.Start, Size = new Vector2(480, 190) };
        Add(new Row { Gap = 28, Children = { new Picture(art, 180), Sentence } });
    }

    public Label Sentence { get; }

    /// <summary>The dialog that lists an event's rules.</summary>
    public static Dialog Sheet(Action onClose, params RuleRow[] rules)
    {
        foreach (var (place, rule) in rules.Index())
        {
            // Set before the dialog takes the rows, since OnEnable reads it for the delay.
            rule.m_place = place;
        }

        return new Dialog("panels/rules/title", ribbon: Hue.Blue)
        {
            Gap = 24,
            Content = { rules, new SlabButton(Hue.Green, onClose) { Term = "panels/rules/got-it", Margin = new Insets(0, 12, 0, 0) } },
        };
    }

    protected override void OnEnable()
    {
        Scale = Vector3.Zero;
        // The first row waits 0.12 s and the third 0.36 s, so the rules appear from the top down.
        this.ScaleTo(1, 0.3f).Delayed((m_place + 1) * SecondsBetweenRules).Eased(Ease.OutBack);
    }
}
