using Pelloran.LevelMaker.Drafting;

namespace Pelloran.LevelMaker.Making;

/// <summary>Adds obstacles, handcuffs, keys and locks to a finished tangle, as many as there is room for.</summary>
internal sealed class Props(Random random)
{
    /// <summary>Between any two obstacles, handcuffs or keys.</summary>
    private const float Spacing = 1.5f;

    /// <summary>From a rope to an obstacle, a padlock or another rope's key.</summary>
    private const float Room = 0.35f;

    private const float CuffToRope = 0.5f;
    private const float CuffToPin = 0.62f;

    /// <summary>Enough for a pin to be put down beside a handcuff.</summary>
    private const float LegToHolder = 0.3f;

    /// <summary>A rope that lies higher than this does not fit under a handcuff.</summary>
    private const float CuffedZ = -0.2f;

    /// <summary>Takes holders that the solution has no use for, first those that most pins could reach.</summary>
    public Draft WithObstacles(Draft draft, int count)
    {
        var board = draft.Board;
        var orbits = Shuffled(board.Usable)
            .OrderByDescending(holder => draft.Pins.Count(pin => board.Reaches(pin, holder)))
            .Select(board.Orbit)
            .Where(orbit => orbit.All(IsSpare));
        return draft with { Obstacles = Gather(orbits, count, (one, other) => board.Distance(one, other) < Spacing) };

        bool IsSpare(int holder) => draft.IsOpen(holder)
            && draft.History.All(move => move.From != holder && move.To != holder)
            && draft.Cuffs.All(cuff => Vector2.Distance(cuff.Place, board[holder]) > Spacing);
    }

    /// <summary>Closes a handcuff over a rope, and hangs its key in plain sight on one that was laid later, and so leaves sooner.</summary>
    public Draft WithCuff(Draft draft)
    {
        var used = draft.Cuffs.SelectMany(cuff => new[] { cuff.Rope, cuff.KeyRope });
        var unused = Enumerable.Range(0, draft.Ropes.Length).Except(used).ToList();
        var carriers = unused.FindAll(rope => draft.Clearance(KeyPlace(draft, rope), 1, rope) >= Room);
        var cuffs =
            from rope in unused
            from strand in draft.Ropes[rope].Strands
            from site in SitesAlong(strand)
            from carrier in carriers
            where carrier > rope
            select new Cuff(site.Place, site.Degrees, rope, carrier);
        return draft with { Cuffs = [.. draft.Cuffs, .. Shuffled(cuffs).Where(cuff => Fits(draft, cuff)).Take(1)] };
    }

    /// <summary>Picks holders whose pins the solution never moves, one to a rope, first on ropes that have to be moved.</summary>
    public int[] Locks(Draft draft, Move[] solution, int count)
    {
        var orbits = Shuffled(draft.Pins)
            .OrderByDescending(pin => solution.Any(move => draft.RopeAt(move.From) == draft.RopeAt(pin)))
            .Select(draft.Board.Orbit)
            .Where(orbit => !solution.Any(move => orbit.Contains(move.From)));
        return Gather(orbits, count, (one, other) => draft.RopeAt(one) == draft.RopeAt(other));
    }

    /// <summary>Takes whole orbits in order, for the sake of symmetry, passing over those that would overshoot or clash.</summary>
    private static int[] Gather(IEnumerable<int[]> orbits, int count, Func<int, int, bool> clash)
    {
        int[] chosen = [];
        foreach (var orbit in orbits)
        {
            int[] more = [.. chosen, .. orbit];
            chosen = more.Length <= count && more.All(one => more.Count(other => clash(one, other)) == 1) ? more : chosen;
        }

        return chosen;
    }

    private static Vector2 KeyPlace(Draft draft, int rope) => draft.Ropes[rope].Strands[0].Middle;

    private static bool Fits(Draft draft, Cuff cuff)
    {
        var board = draft.Board;
        Vector2[] props = [.. draft.Cuffs.Append(cuff).SelectMany(each => new[] { each.Place, KeyPlace(draft, each.KeyRope) })];
        return draft.Clearance(cuff.Place, 1, cuff.Rope) >= CuffToRope
            && draft.Clearance(cuff.Padlock, 1, cuff.Rope) >= Room
            && Math.Abs(cuff.Padlock.X) < board.Corner.X
            && Keeps(CuffToPin, draft.Pins, [cuff.Place, cuff.Padlock])
            && Keeps(LegToHolder, board.Usable, [cuff.Place, .. cuff.Legs])
            && props.All(one => props.Count(other => Vector2.Distance(one, other) < Spacing) == 1);

        bool Keeps(float distance, IEnumerable<int> holders, Vector2[] parts) =>
            holders.All(holder => parts.All(part => Vector2.Distance(board[holder], part) >= distance));
    }

    /// <summary>Each place where a handcuff could stand across a strand, with its padlock on either side.</summary>
    private static IEnumerable<(Vector2 Place, float Degrees)> SitesAlong(Strand strand) =>
        from i in Enumerable.Range(1, strand.Points.Length - 2)
        where strand.Points[i].Z > CuffedZ
        let heading = strand.Flat[i + 1] - strand.Flat[i - 1]
        from side in new[] { -90, 90 }
        select (Vector2.Round(strand.Flat[i] * 100) / 100, MathF.Round(180 * float.Atan2Pi(heading.Y, heading.X)) + side);

    private IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => random.Next());
}
