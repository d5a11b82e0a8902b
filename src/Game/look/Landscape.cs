namespace Marvesk.Corvane.Look;

/// <summary>The ground of the splash and the home screen: a sky with drifting clouds, over hills.</summary>
public sealed class Landscape : Backdrop
{
    private const float HillsHeight = 900;

    // In screen widths, so that the widest window is crossed from edge to edge.
    private static readonly (float Start, float Y, float Width, float Speed, float Opacity)[] s_clouds =
    [
        (0.75f, 200, 260, 7, 0.45f), (0.2f, 330, 400, 12, 0.7f), (0.9f, 620, 340, 10, 0.55f),
        (0.1f, 800, 240, 6, 0.35f), (0.62f, 930, 460, 15, 0.6f),
    ];

    public Landscape() : base(Palette.Sky)
    {
    }

    protected override void OnDraw(Painter painter)
    {
        base.OnDraw(painter);
        var matrix = painter.Matrix;
        foreach (var (start, y, width, speed, opacity) in s_clouds)
        {
            var lap = Bounds.Width + width;
            var x = (((start * lap) + (speed * App.Clock.Time)) % lap) - width;

            // Stretched a little, so that the cloud glides between pixels instead of stepping from one to the next.
            painter.Matrix = Matrix3x2.CreateScale(1.01f, 1) * Matrix3x2.CreateTranslation(x, y) * matrix;
            painter.DrawArt("ui/cloud", new Rect(0, 0, width, width / 2), Color.White.WithAlpha(opacity));
        }

        painter.Matrix = matrix;
        DrawHills(painter);
    }

    /// <summary>The picture's two sides meet, so a wide window repeats it outward from the middle.</summary>
    private void DrawHills(Painter painter)
    {
        var hills = new Rect((Bounds.Width - Screen.Reference.X) / 2, Bounds.Height - HillsHeight, Screen.Reference.X, HillsHeight);
        var reach = (int)MathF.Ceiling((hills.X - 1) / hills.Width);
        for (var i = -reach; i <= reach; i++)
        {
            painter.DrawArt("ui/hills", hills.Shifted(i * (hills.Width - (1 / painter.PixelScale)), 0));
        }
    }
}
