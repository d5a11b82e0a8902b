namespace Marvesk.Corvane.Look;

/// <summary>The game's button: a slab whose face sinks onto its lip when pressed, and turns grey when it cannot be.</summary>
public class SlabButton : Button
{
    private const float CaptionShare = 0.42f;

    private (Hue Hue, float Height) m_styledFor;

    public SlabButton(Hue hue, Action onClick) : base(onClick)
    {
        (Hue, Size, Shrink) = (hue, new Vector2(620, 170), 0.02f);
        Face = Add(new Element { Stretch = Stretch.Both });
        Caption = Face.Add(new Label(TextStyles.Body) { Stretch = Stretch.Both, Margin = new Insets(34, 0) });
    }

    public Hue Hue { get; set; }

    public float Radius { get; init; } = 56;

    /// <summary>What sinks with the button. Its children are laid out on the slab's top, without the lip.</summary>
    public Element Face { get; }

    /// <summary>The button chooses its style, from its own height and hue.</summary>
    public Label Caption { get; }

    public string? Term
    {
        get => Caption.Term;
        set => Caption.Term = value;
    }

    /// <summary>Off, the button keeps its hue while it is not interactable.</summary>
    public bool GreysOut { get; init; } = true;

    public bool Gloss { get; init; } = true;

    protected override void OnDraw(Painter painter)
    {
        var hue = Interactable || !GreysOut ? Hue : Hue.Grey;
        var lip = MathF.Min(18, MathF.Round(Bounds.Height * 0.1f));
        var sunk = Depth > 0.4f ? MathF.Round(lip * 0.7f) : 0;
        if (m_styledFor != (hue, Bounds.Height))
        {
            m_styledFor = (hue, Bounds.Height);
            Caption.Style = TextStyles.Display(Bounds.Height * CaptionShare, hue);
        }

        Face.Margin = new Insets(0, sunk, 0, lip - sunk);
        painter.Stamp(new SlabShape(Bounds.Size, hue, Radius, lip, Gloss, Sunk: sunk));
    }
}
