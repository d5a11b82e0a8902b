namespace Pelloran.LevelMaker.Drafting;

/// <param name="Pins">The holder of the hub, then that of each leaf.</param>
internal sealed record DraftRope(int[] Pins, Strand[] Strands)
{
    public static DraftRope Straight(Pegboard board, params int[] pins) =>
        new(pins, [.. pins[1..].Select(leaf => Strand.Straight(board.Position(pins[0]), board.Position(leaf)))]);

    /// <summary>The holders that a pin is tied to: the hub for a leaf, every leaf for the hub.</summary>
    public int[] TiedTo(int holder) => holder == Pins[0] ? Pins[1..] : Pins[..1];

    public bool Crosses(DraftRope other) => Strands.Any(ours => other.Strands.Any(theirs => ours.Crossings(theirs).Count > 0));

    /// <inheritdoc cref="Strand.DistanceTo"/>
    public float DistanceTo(Vector2 place, float limit)
    {
        foreach (var strand in Strands)
        {
            limit = strand.DistanceTo(place, limit);
        }

        return limit;
    }
}
