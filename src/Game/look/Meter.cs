namespace Marvesk.Corvane.Look;

/// <summary>A progress bar that fills from the left.</summary>
public sealed class Meter(Hue hue) : Slider
{
    public Color Track { get; init; } = Palette.Navy;

    protected override void OnDraw(Painter painter)
    {
        painter.Stamp(new PlateShape(Bounds.Size, Track, Bounds.Height));
        if (Share <= 0)
        {
            return;
        }

        // The full bar is drawn twice, once for each round end, so that one image serves every value.
        var full = Bounds.Inset(MathF.Round(Bounds.Height * 0.14f));
        var length = Math.Clamp((Bounds.Width * Share) - full.X, full.Height, full.Width);
        var middle = full.X + (length / 2);
        DrawPart(painter, full, full.Corner, Bounds with { Width = middle + 1 });
        DrawPart(painter, full, full.Corner - new Vector2(full.Width - length, 0), Bounds with { X = middle });
    }

    private void DrawPart(Painter painter, Rect full, Vector2 at, Rect within)
    {
        painter.BeginClip(within);
        painter.Stamp(new PlateShape(full.Size, new Brush(hue.Top, hue.Face), full.Height), at);
        painter.EndClip();
    }
}
