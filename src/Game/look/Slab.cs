namespace Marvesk.Corvane.Look;

/// <summary>A chunky rounded block: a frame, a ribbon, a card or a bar.</summary>
public class Slab(Hue hue) : Element
{
    public Hue Hue { get; set; } = hue;

    public float Radius { get; init; } = 48;

    public float Lip { get; init; } = 14;

    public bool Gloss { get; init; } = true;

    /// <summary>The width of a white ring around the slab.</summary>
    public float Rim { get; init; }

    protected override void OnDraw(Painter painter) => painter.Stamp(new SlabShape(Bounds.Size, Hue, Radius, Lip, Gloss, Rim));
}
