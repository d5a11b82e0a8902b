namespace Pelloran.Engine.Ui;

/// <summary>Fills the whole screen and stops every touch: the ground of a screen, or the veil behind a dialog.</summary>
public class Backdrop : Element
{
    private readonly Mesh _quad = new();

    public Backdrop(Brush fill) => (Fill, Stretch, Solid) = (fill, Stretch.Screen, true);

    public Brush Fill { get; set; }

    /// <summary>Whether an opaque backdrop shows anywhere in a tree.</summary>
    internal static bool Covers(Element element)
    {
        if (!element.Active || element.Opacity < 1 || element.At != Vector2.Zero)
        {
            return false;
        }

        foreach (var member in element.Members)
        {
            if (member is Element child && Covers(child))
            {
                return true;
            }
        }

        return element is Backdrop { Fill: { Top.A: 1, Bottom.A: 1 }, Stretch: Stretch.Screen };
    }

    protected override void OnDraw(Painter painter)
    {
        if (Fill.Top == Fill.Bottom)
        {
            painter.FillBox(Bounds, Fill);
            return;
        }

        // Shading by the corners' colours is far cheaper than a gradient over this many pixels.
        var size = Bounds.Size;
        _quad.Clear();
        _quad.AddQuad(
            new Vertex(size * Align.TopLeft, default, Fill.Top),
            new Vertex(size * Align.TopRight, default, Fill.Top),
            new Vertex(size * Align.BottomRight, default, Fill.Bottom),
            new Vertex(size * Align.BottomLeft, default, Fill.Bottom));
        painter.Draw(_quad);
    }
}
