namespace Marvesk.Corvane.Look;

/// <summary>A flat rounded box; without a radius, a pill.</summary>
public class Plate(Brush fill) : Element
{
    public Brush Fill { get; set; } = fill;

    public float Radius { get; init; } = float.MaxValue;

    protected override void OnDraw(Painter painter) => painter.Stamp(new PlateShape(Bounds.Size, Fill, Radius));
}
