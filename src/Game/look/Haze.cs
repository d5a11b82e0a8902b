namespace Marvesk.Corvane.Look;

/// <summary>The top of the sky laid over again, so that what scrolls up fades out before it reaches the counters.</summary>
public sealed class Haze : Column
{
    public Haze()
    {
        var sky = Palette.Sky.Top;
        (Anchor, Stretch) = (Align.Top, Stretch.ScreenWidth);
        Add(new Backdrop(sky) { Stretch = Stretch.Width, Size = new Vector2(0, 120), Solid = false });
        Add(new Backdrop(new Brush(sky, sky.WithAlpha(0))) { Stretch = Stretch.Width, Size = new Vector2(0, 170), Solid = false });
    }
}
