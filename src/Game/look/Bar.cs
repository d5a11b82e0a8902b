namespace Marvesk.Corvane.Look;

/// <summary>A band across the whole screen, along its top or bottom edge, as tall as its parent. It stops touches.</summary>
public sealed class Bar : Element
{
    private const float Radius = 64;
    private const float Lip = 16;

    private readonly bool m_hangs;

    /// <param name="edge"><see cref="Align.Top"/> or <see cref="Align.Bottom"/>.</param>
    public Bar(Vector2 edge) => (m_hangs, Stretch, Solid) = (edge == Align.Top, Stretch.ScreenWidth | Stretch.Height, true);

    public Hue Hue { get; set; } = Hue.Purple;

    protected override void OnDraw(Painter painter)
    {
        // A slab whose outer corners, and half of its inner ones, lie beyond the screen.
        var shape = new SlabShape(Bounds.Size + new Vector2(Radius / 2, Radius), Hue, Radius, Lip, Gloss: false);
        painter.Stamp(shape, new Vector2(-Radius / 4, m_hangs ? -Radius : 0));
    }
}
