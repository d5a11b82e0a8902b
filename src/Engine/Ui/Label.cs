namespace Pelloran.Engine.Ui;

/// <summary>
/// A text, which follows the language's direction and digits. Given a width, it shrinks to fit it; given a height too and
/// <see cref="Wraps"/>, it breaks into lines first.
/// </summary>
public class Label(TextStyle style) : Element
{
    private const float ShrinkStep = 0.92f;
    private const float SmallestShare = 0.3f;

    private string _text = "";
    private Func<string>? _compose;
    private int _edition;
    private Request _request;
    private Lettering _lettering;

    public TextStyle Style { get; set; } = style;

    public string Text
    {
        get
        {
            if (_compose is not null && _edition != App.Terms.Edition)
            {
                Compose(_compose);
            }

            return _text;
        }

        set => (_text, _compose, Term) = (value, null, null);
    }

    /// <summary>The term whose translation the label shows, in whatever the language is or becomes.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                (_compose, _edition) = (() => App.Terms.Translate(value), -1);
            }
        }
    }

    public TextAlign TextAlign { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Null follows the language. False also keeps the digits Latin.</summary>
    public bool? RightToLeft { get; set; }

    /// <summary>The width beyond which a label that takes its content's size shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The letters as the player sees them, from left to right.</summary>
    public string VisualOrder => Shape(Room).Shaped.VisualOrder;

    private bool IsRightToLeft => RightToLeft ?? App.Terms.IsRightToLeft;

    private float Alignment => TextAlign == TextAlign.Centre ? 0.5f : IsRightToLeft ? 1 : 0;

    /// <summary>Sets the text now, and again whenever the language changes.</summary>
    public void Compose(Func<string> compose) => (_text, _compose, _edition) = (compose(), compose, App.Terms.Edition);

    protected override Vector2 MeasureContent() => Shape(Room).Shaped.Size;

    protected override void OnDraw(Painter painter)
    {
        var lettering = Shape(Room);
        painter.Stamp(lettering, (Bounds.Size - lettering.Shaped.Size) * new Vector2(Alignment, 0.5f));
    }

    private Vector2 Room => new(
        (Stretch & Stretch.Width) != 0 && Bounds.Width > 0 ? Bounds.Width : Size.X > 0 ? Size.X : MaxWidth,
        (Stretch & Stretch.Height) != 0 && Bounds.Height > 0 ? Bounds.Height : Size.Y > 0 ? Size.Y : float.PositiveInfinity);

    private Lettering Shape(Vector2 room)
    {
        var request = new Request(Text, Style, IsRightToLeft, RightToLeft == false ? '0' : App.Terms.Language.Zero, Wraps, room, Alignment);
        if (request != _request)
        {
            (_request, _lettering) = (request, new Lettering(request, Fit(request)));
        }

        return _lettering;
    }

    private static ShapedText Fit(Request request)
    {
        var (style, room) = (request.Style, request.Room);
        while (true)
        {
            var wrapAt = request.Wraps && float.IsFinite(room.X) ? room.X - (2 * style.OutlineWidth * style.Size) : (float?)null;
            var shaped = new ShapedText(App.Assets, request.Text, style, request.RightToLeft, request.Zero, wrapAt);
            var fits = shaped.Size.X <= room.X + 1 && (!request.Wraps || shaped.Size.Y <= room.Y + 1);
            if (fits || style.Size < request.Style.Size * SmallestShare)
            {
                return shaped;
            }

            style = style with { Size = style.Size * (request.Wraps ? ShrinkStep : MathF.Max(SmallestShare, room.X / shaped.Size.X)) };
        }
    }

    private readonly record struct Request(
        string Text, TextStyle Style, bool RightToLeft, char Zero, bool Wraps, Vector2 Room, float Alignment);

    /// <summary>Equal requests share one image, whichever label shaped them.</summary>
    private readonly record struct Lettering(Request Request, ShapedText Shaped) : IDrawing
    {
        // Persian tails and dots reach well outside the line.
        public Rect Bounds => new Rect(Vector2.Zero, Shaped.Size).Inset(-0.4f * Request.Style.Size);

        public void Paint(Painter painter) => Shaped.Paint(painter, Request.Alignment);

        public bool Equals(Lettering other) => Request == other.Request;

        public override int GetHashCode() => Request.GetHashCode();
    }
}
