namespace Pelloran.Ropes;

/// <summary>Pays rope out or reels it in, evenly along a chosen stretch. Places on the rope run from 0 to 1.</summary>
public sealed class LengthCursor
{
    private const float ShortestElement = 0.001f;

    private readonly RopeActor _rope;

    internal LengthCursor(RopeActor rope) => _rope = rope;

    public float Position { get; set; } = 1f;

    public float Source { get; set; }

    /// <summary>Off, the stretch lies between the source and the cursor; on, between the cursor and the rope's last end.</summary>
    public bool Direction { get; set; }

    public void ChangeLength(float amount)
    {
        var inner = _rope.RestLengths.AsSpan(1..^1);
        var cursor = ElementAt(Position, inner.Length);
        var other = ElementAt(Direction ? 1f : Source, inner.Length);
        var stretch = inner[Math.Min(cursor, other)..(Math.Max(cursor, other) + 1)];
        foreach (ref var length in stretch)
        {
            length = MathF.Max(ShortestElement, length + (amount / stretch.Length));
        }

        _rope.Solver.Wake();
    }

    private static int ElementAt(float place, int count) => Math.Clamp((int)(place * count), 0, count - 1);
}
