/*
 * Places itself anew whenever it is enabled, then draws its own plate and tail.
 */
namespace Marvesk.Corvane.LiveOps;

/// <summary>A row in a dark bubble that pops up above its parent and points at it, keeping within the screen's column.</summary>
internal sealed class SpeechBubble : Row
{
    private const float EdgeMargin = 20;
    private const float Tail = 30;

    public SpeechBubble() => (Anchor, Pivot, Padding, Gap, Active) = (Align.Top, Align.Bottom, new Insets(26, 14), 18, false);

    protected override void OnEnable()
    {
        var size = WantedSize;
        // The parent's distance from the screen's centre, turned from pixels into layout units.
        var middle = (((Element)Parent!).ScreenPosition.X - (App.Screen.Size.X / 2)) / App.Screen.Scale;
        var limit = ((Screen.Reference.X - size.X) / 2) - EdgeMargin;
        // With a limit of 200 and a parent at 300, the bubble shifts by -100. Clamp throws on a
        // negative limit, so the row must leave room for both margins.
        At = new Vector2(Math.Clamp(middle, -limit, limit) - middle, -size.Y);
        Scale = new Vector3(0.5f);
        this.ScaleTo(1, 0.15f).Eased(Ease.OutBack);
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Stamp(new PlateShape(Bounds.Size, Palette.Navy, 36));
        // Undoes the shift, so the tail still points at the parent's middle.
        var root = new Vector2((Bounds.Width / 2) - At.X, Bounds.Height);
        painter.Matrix = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(root) * painter.Matrix;
        painter.Stamp(new PlateShape(new Vector2(Tail), Palette.Navy, 5), new Vector2(-Tail / 2));
    }
}
