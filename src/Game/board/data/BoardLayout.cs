namespace Marvesk.Corvane.Map;

/// <summary>Where a board's holders stand: a grid about the origin with row 0 at the top.</summary>
/// <param name="Pitch">The distance between neighbouring holders.</param>
public readonly record struct BoardLayout(int Columns, int Rows, float Pitch)
{
    public int HolderCount => Columns * Rows;

    /// <summary>From the centre of the first holder to that of the last.</summary>
    public Vector2 Span => new Vector2(Columns - 1, Rows - 1) * Pitch;

    public static BoardLayout Of(MapType mapType) => mapType switch
    {
        MapType._4x6 => new(4, 6, 1.1f),
        MapType._5x7 => new(5, 7, 1),
        MapType._6x8 => new(6, 8, 1),
        MapType._7x9 => new(7, 9, 0.9f),
        MapType._8x10 => new(8, 10, 0.9f),
        _ => throw new ArgumentOutOfRangeException(nameof(mapType)),
    };

    public Vector3 HolderPosition(int index) =>
        new(((index % Columns) - ((Columns - 1) / 2f)) * Pitch, (((Rows - 1) / 2f) - (index / Columns)) * Pitch, 0);
}
