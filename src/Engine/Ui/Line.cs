namespace Pelloran.Engine.Ui;

/// <summary>Stands its shown children one after another, centred as a group. Across the line each keeps to its own anchor.</summary>
public abstract class Line : Element
{
    private readonly Vector2 _along;

    private protected Line(Vector2 along) => _along = along;

    public float Gap { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the group stands in a line that is longer than it: 0 at the start, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    private protected virtual bool RunsBackward => false;

    protected override Vector2 MeasureContent()
    {
        var (length, breadth) = (-Gap, Vector2.Zero);
        foreach (var member in Members)
        {
            if (member is Element { Active: true, IsDestroyed: false } child)
            {
                var size = child.WantedSize + child.Margin.Total;
                length += Vector2.Dot(size, _along) + Gap;
                breadth = Vector2.Max(breadth, size * (Vector2.One - _along));
            }
        }

        return (MathF.Max(0, length) * _along) + breadth + Padding.Total;
    }

    private protected override void Arrange()
    {
        var room = Bounds.Size - Padding.Total;
        var cursor = Vector2.Dot(Bounds.Size - MeasureContent(), _along) * Justify;
        foreach (var member in Members)
        {
            if (member is Element child)
            {
                var length = Vector2.Dot(child.WantedSize + child.Margin.Total, _along);
                var start = RunsBackward ? Vector2.Dot(room, _along) - cursor - length : cursor;
                child.PlaceIn(new Rect(Padding.Corner + (start * _along), (length * _along) + (room * (Vector2.One - _along))));
                cursor += child is { Active: true, IsDestroyed: false } ? length + Gap : 0;
            }
        }
    }
}
