namespace Marvesk.Corvane.Look;

/// <summary>A shop's striped canopy with a scalloped edge, across the top of the screen.</summary>
public sealed class Awning : Element
{
    private const float StripeWidth = 120;

    public Awning(float height) => (Anchor, Stretch, Size, Solid) = (Align.Top, Stretch.ScreenWidth, new Vector2(0, height), true);

    protected override void OnDraw(Painter painter)
    {
        // Counted from the middle, so that the stripes keep their places in the column however wide the window is.
        var reach = (int)MathF.Ceiling(((Bounds.Width / StripeWidth) - 1) / 2);
        for (var i = -reach; i <= reach; i++)
        {
            var left = (Bounds.Width / 2) + ((i - 0.5f) * StripeWidth);
            painter.Stamp(new Stripe(Bounds.Height, i % 2 == 0 ? Hue.Red : Hue.Cream), new Vector2(left, 0));
        }
    }

    private readonly record struct Stripe(float Height, Hue Hue) : IDrawing
    {
        // A little wider than its place, so that no seam shows between two stripes.
        public Rect Bounds => new(-2, 0, StripeWidth + 4, Height + 20);

        public void Paint(Painter painter)
        {
            var cloth = new Rect(-1, -StripeWidth, StripeWidth + 2, Height + StripeWidth);
            painter.FillBox(cloth.Shifted(0, 18), Palette.Shadow, StripeWidth);
            painter.FillBox(cloth, Hue.Lip, StripeWidth);
            painter.FillBox(cloth.Shifted(0, -12), new Brush(Hue.Top, Hue.Face), StripeWidth);
        }
    }
}
