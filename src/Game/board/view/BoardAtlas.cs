using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.Map;

/// <summary>The board's one texture: a strip across its whole width for each rope material, which repeats, and the sprites below.</summary>
internal sealed class BoardAtlas : IDisposable
{
    private const int Columns = 6;

    /// <summary>In such steps, twists and cells are whole pixels and a window being resized seldom needs a new atlas.</summary>
    private const int SharpnessStep = 20;

    private const int Sharpest = 280;

    private readonly Dictionary<RopeMaterial, Rect> m_strips = [];
    private readonly Dictionary<BoardSprite, Rect> m_cells = [];

    public BoardAtlas(RopeColors palette, int sharpness)
    {
        Sharpness = sharpness;
        var (band, cell) = (Pixels(Shading.StripWidth), Pixels(BoardSprite.Size));
        var (width, top) = (Columns * cell, 0);
        (ShadowStrip, OutlineStrip) = (NextStrip(), NextStrip());
        var materials = Enumerable.Range(0, palette.MaterialCount).Select(palette.GetRopeMaterialByIndex);
        foreach (var material in materials.Append(RopeMaterial.Stretched))
        {
            m_strips[material] = NextStrip();
        }

        foreach (var (i, sprite) in BoardSprite.All(palette).Index())
        {
            m_cells[sprite] = new Rect(i % Columns * cell, top + (i / Columns * cell), cell, cell);
        }

        Texture = Texture.Paint(width, top + (((m_cells.Count / Columns) + 1) * cell), Paint);

        Rect NextStrip() => new(0, (top += band) - band, width, band);
    }

    /// <summary>Pixels to a unit of the world.</summary>
    public int Sharpness { get; }

    public Texture Texture { get; }

    /// <summary>White, with soft edges.</summary>
    public Rect ShadowStrip { get; }

    /// <summary>White, with crisp edges.</summary>
    public Rect OutlineStrip { get; }

    /// <summary>A little finer than the screen, since nothing is drawn square to its pixels.</summary>
    public static int SharpnessFor(float zoom) => Math.Min(Sharpest, SharpnessStep * (int)MathF.Ceiling(zoom * 1.3f / SharpnessStep));

    public Rect StripOf(RopeMaterial material) => m_strips[material];

    public Rect CellOf(BoardSprite sprite) => m_cells[sprite];

    public void Dispose() => Texture.Dispose();

    private int Pixels(float length) => (int)MathF.Round(length * Sharpness);

    private void Paint(Painter painter)
    {
        PaintStrip(painter, ShadowStrip, (_, across) => Color.White.WithAlpha(Shading.Fade(across, 0.3f, 1.8f)));
        PaintStrip(painter, OutlineStrip, (_, across) => Color.White.WithAlpha(Shading.Fade(across, 1.65f, 1.85f)));
        foreach (var (material, strip) in m_strips)
        {
            PaintStrip(painter, strip, (along, across) => Shading.Rope(material, along, across, 5 / strip.Height));
        }

        foreach (var (sprite, cell) in m_cells)
        {
            sprite.Paint(painter, cell);
        }
    }

    private void PaintStrip(Painter painter, Rect strip, Func<float, float, Color> shade)
    {
        var (twist, height) = (Pixels(Shading.TwistLength), (int)strip.Height);
        using var tile = Texture.FromPixels(twist, height, (x, y) => shade((x + 0.5f) / twist, (4 * (y + 0.5f) / height) - 2));
        for (var x = 0; x < strip.Width; x += twist)
        {
            painter.Draw(tile, strip with { X = x, Width = twist });
        }
    }
}
