/*
 * Fades a green track in over a grey one and slides the knob across, both driven by m_travel,
 * which moves towards IsOn on each update.
 */
namespace Marvesk.Corvane.Look;

/// <summary>A toggle whose knob slides along a track that is green while it is on.</summary>
public sealed class Switch : Toggle
{
    private const float Knob = 76;

    private float m_travel;

    public Switch(Action onClick) : base(onClick) => Size = new Vector2(170, 92);

    /// <summary>
    /// Starts at the end that matches IsOn, so a switch that appears already on does not slide
    /// there.
    /// </summary>
    protected override void OnEnable() => m_travel = IsOn ? 1 : 0;

    /// <summary>
    /// At 0.14 an update, the eighth step completes the way from 0 to 1, clamped from 1.12.
    /// </summary>
    protected override void OnUpdate() => m_travel = Math.Clamp(m_travel + (IsOn ? 0.14f : -0.14f), 0, 1);

    protected override void OnDraw(Painter painter)
    {
        painter.Stamp(new PlateShape(Bounds.Size, new Brush(Hue.Grey.Lip, Hue.Grey.Face), Knob));
        painter.Stamp(new PlateShape(Bounds.Size, new Brush(Hue.Green.Lip, Hue.Green.Face), Knob), tint: Color.White.WithAlpha(m_travel));
        var share = Ease.InOutSine.At(App.Terms.IsRightToLeft ? 1 - m_travel : m_travel);
        var inset = (Bounds.Height - Knob) / 2;
        var corner = new Vector2(float.Lerp(inset, Bounds.Width - Knob - inset, share), inset);
        painter.Stamp(new SlabShape(new Vector2(Knob), Hue.Cream, Knob / 2, 6, Gloss: false), corner);
    }
}
