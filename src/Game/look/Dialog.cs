namespace Marvesk.Corvane.Look;

/// <summary>
/// The frame of every dialog: a veil, a purple slab that pops up with a ribbon for the title, and paper as tall as what is put on it.
/// </summary>
public sealed class Dialog : Element
{
    /// <summary>The width that the paper has for its content.</summary>
    public const float ContentWidth = 740;

    private readonly Column m_frame;
    private readonly Column m_paper;

    /// <param name="title">A term; null when the panel sets <see cref="Title"/> itself.</param>
    /// <param name="onClose">What the cross does; null for a dialog without one.</param>
    public Dialog(string? title, Action? onClose = null, Hue? ribbon = null)
    {
        var hue = ribbon ?? Hue.Orange;
        Stretch = Stretch.Both;
        Title = new Label(TextStyles.Display(80, hue)) { Term = title, Stretch = Stretch.Both, Margin = new Insets(36, 0, 36, 14) };
        m_paper = new Paper { Size = new Vector2(ContentWidth + 80, 0), Padding = new Insets(40, 48), Gap = 32 };
        m_frame = new Frame { Padding = new Insets(40, 0, 40, 58) };

        // The ribbon and the cross straddle the frame's top edge, so they hang from a strip along it.
        var strip = new Element { Size = new Vector2(ContentWidth + 80, 130) };
        Ribbon = strip.Add(new Slab(hue) { Size = new Vector2(620, 164), At = new Vector2(0, -42), Radius = 60, Children = { Title } });
        if (onClose is not null)
        {
            strip.Add(new CrossButton(onClose) { Anchor = Align.TopRight, At = new Vector2(62, -24), Mirrors = true });
        }

        m_frame.Children.Add([strip, m_paper]);
        Children.Add([new Veil(), m_frame]);
    }

    public Label Title { get; }

    /// <summary>The slab that bears the title, for ornaments to hang from.</summary>
    public Element Ribbon { get; }

    /// <summary>How far below the middle of the screen the dialog stands.</summary>
    public float Drop
    {
        get => m_frame.At.Y;
        init => m_frame.At = new Vector2(0, value);
    }

    /// <summary>What stands on the paper, from the top down.</summary>
    public MemberList<SceneObject> Content => m_paper.Children;

    /// <summary>The room between two things on the paper.</summary>
    public float Gap
    {
        get => m_paper.Gap;
        init => m_paper.Gap = value;
    }

    protected override void OnEnable()
    {
        m_frame.Scale = new Vector3(0.8f);
        m_frame.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private sealed class Frame : Column
    {
        protected override void OnDraw(Painter painter) => painter.Stamp(new SlabShape(Bounds.Size, Hue.Purple, 84, 20, Gloss: false));
    }

    private sealed class Paper : Column
    {
        protected override void OnDraw(Painter painter) => painter.Stamp(new PlateShape(Bounds.Size, Palette.Paper, 56));
    }
}
