namespace Pelloran.LevelMaker.Drafting;

/// <summary>A level in the making: what lies on the board, and the moves that brought it there.</summary>
internal sealed record Draft(Pegboard Board)
{
    private const float LandingRoom = 0.4f;

    /// <summary>In the order they were laid.</summary>
    public DraftRope[] Ropes { get; init; } = [];

    public int[] Obstacles { get; init; } = [];

    public Cuff[] Cuffs { get; init; } = [];

    /// <summary>Played backwards, these untangle the board.</summary>
    public Move[] History { get; init; } = [];

    public IEnumerable<Strand> Strands => Ropes.SelectMany(rope => rope.Strands);

    public IEnumerable<int> Pins => Ropes.SelectMany(rope => rope.Pins);

    /// <summary>The rope with a pin on this holder, or −1.</summary>
    public int RopeAt(int holder) => Array.FindIndex(Ropes, rope => rope.Pins.Contains(holder));

    /// <summary>Whether a pin could be put down on a holder without landing on a rope.</summary>
    public bool IsOpen(int holder) =>
        RopeAt(holder) < 0 && !Board.Useless.Contains(holder) && Clearance(Board[holder], 0.5f) >= LandingRoom;

    /// <summary>How far a place is from every rope but one, up to a limit.</summary>
    public float Clearance(Vector2 place, float limit, int except = -1)
    {
        for (var i = 0; i < Ropes.Length; i++)
        {
            limit = i == except ? limit : Ropes[i].DistanceTo(place, limit);
        }

        return limit;
    }

    /// <summary>Whether there is a pin to move, room for it, and rope enough.</summary>
    public bool Allows(Move move) => RopeAt(move.From) is >= 0 and var rope
        && Array.TrueForAll(Ropes[rope].TiedTo(move.From), tied => Board.Reaches(tied, move.To))
        && IsOpen(move.To);

    public Draft With(DraftRope rope) => this with { Ropes = [.. Ropes, rope] };

    /// <summary>
    /// A guess at the outcome of a move, far cheaper than simulating it: the rope stays as it is up to the last place where another
    /// holds it down, and runs straight from there.
    /// </summary>
    public Draft Sketch(Move move)
    {
        var index = RopeAt(move.From);
        var (pins, strands) = Ropes[index];
        var pin = Array.IndexOf(pins, move.From);
        DraftRope[] ropes = [.. Ropes];
        ropes[index] = new DraftRope(
            [.. pins.Select(holder => holder == move.From ? move.To : holder)],
            [.. strands.Select((strand, i) => pin == 0 ? Pull(strand.Reversed()).Reversed() : pin == i + 1 ? Pull(strand) : strand)]);
        return this with { Ropes = ropes, History = [.. History, move] };

        Strand Pull(Strand strand)
        {
            var held = Strands.Except(strands).Where(other => strand.IsNear(other, 0)).SelectMany(strand.Crossings).Where(at => !at.IsOver);
            var kept = held.Select(at => Math.Min(at.Point + 2, strand.Points.Length)).DefaultIfEmpty(1).Max();
            return strand.Redirected(kept, Board[move.To]);
        }
    }
}
