using Pelloran.LevelMaker.Drafting;

namespace Pelloran.LevelMaker.Making;

/// <summary>Finds places for obstacles, handcuffs, keys and locks.</summary>
internal static class Props
{
    private const float ObstacleSpacing = 1.9f;

    /// <summary>From a handcuff to the nearest holder, so that a pin still fits there.</summary>
    private const float CuffToHolder = 0.54f;

    /// <summary>The room that a key needs to be seen.</summary>
    private const float KeyRoom = 0.33f;

    /// <summary>Spreads obstacles over the inside of the board, where they are in the way.</summary>
    public static Draft WithObstacles(Draft draft, int count, Random random)
    {
        var board = draft.Board;
        var orbits = board.Usable
            .Where(holder => Vector2.LessThanAll(Vector2.Abs(board[holder]), board.Corner - new Vector2(board.Pitch / 2)))
            .Shuffled(random)
            .Select(board.Orbit);
        int[] chosen = [];
        foreach (var orbit in orbits)
        {
            int[] more = [.. chosen, .. orbit];
            var isSpread = more.All(holder => more.Count(other => board.Distance(holder, other) < ObstacleSpacing) == 1);
            chosen = isSpread && more.Length <= count ? more : chosen;
        }

        return draft with { Obstacles = chosen };
    }

    /// <summary>Closes a handcuff over a rope that lies low between four holders, if any does.</summary>
    public static Draft WithCuff(Draft draft, Random random)
    {
        var cuff = draft.Ropes.Index()
            .Where(rope => !Array.Exists(draft.Cuffs, other => other.Rope == rope.Index))
            .SelectMany(rope => rope.Item.Strands.SelectMany(strand => CuffsAlong(draft, strand, rope.Index)))
            .Where(each => draft.Cuffs.All(other => Vector2.Distance(other.Place, each.Place) > ObstacleSpacing))
            .Shuffled(random)
            .FirstOrDefault(each => Critic.HasRoom(draft, each));
        return cuff is null ? draft : draft with { Cuffs = [.. draft.Cuffs, cuff] };
    }

    /// <summary>Hangs each key in plain sight, on the rope that the solution frees latest of those that can carry it.</summary>
    public static Draft WithKeys(Draft draft)
    {
        Cuff[] cuffs = [.. draft.Cuffs];
        foreach (var (i, cuff) in draft.Cuffs.Index())
        {
            var carrier = Enumerable.Range(0, draft.Ropes.Length).Skip(cuff.FirstKeyRope).Cast<int?>().FirstOrDefault(rope =>
                Array.TrueForAll(cuffs, other => other.KeyRope != rope) && ShowsKey(draft, rope!.Value));
            cuffs[i] = cuff with { KeyRope = carrier };
        }

        return draft with { Cuffs = cuffs };
    }

    /// <summary>Picks holders whose pins the solution never moves, leaving every rope a pin to move. Tempting pins come first.</summary>
    public static int[] Locks(Draft draft, Move[] solution, int count, Random random)
    {
        var orbits = draft.Pins
            .Shuffled(random)
            .Select(draft.Board.Orbit)
            .Where(orbit => !solution.Any(move => orbit.Contains(move.From)))
            .OrderByDescending(orbit => solution.Any(move => draft.RopeAt(move.From) == draft.RopeAt(orbit[0])));
        int[] chosen = [];
        foreach (var orbit in orbits)
        {
            int[] more = [.. chosen, .. orbit];
            chosen = more.Length <= count && more.DistinctBy(draft.RopeAt).Count() == more.Length ? more : chosen;
        }

        return chosen;
    }

    private static bool ShowsKey(Draft draft, int rope)
    {
        var place = draft.Ropes[rope].Strands[0].Middle;
        return draft.Clearance(place, 1, rope) >= KeyRoom && draft.Cuffs.All(cuff => Vector2.Distance(cuff.Place, place) > 1);
    }

    private static IEnumerable<Cuff> CuffsAlong(Draft draft, Strand strand, int rope)
    {
        const float HighestZ = -0.2f;
        var board = draft.Board;
        for (var i = 3; i < strand.Points.Length - 3; i++)
        {
            var place = Vector2.Round(strand.Flat[i] * 100) / 100;
            if (strand.Points[i].Z > HighestZ && board.Usable.All(holder => Vector2.Distance(board[holder], place) >= CuffToHolder))
            {
                var heading = strand.Flat[i + 1] - strand.Flat[i - 1];
                var degrees = MathF.Round(180 * float.Atan2Pi(heading.Y, heading.X));
                yield return new Cuff(place, degrees - 90, rope, draft.Ropes.Length);
                yield return new Cuff(place, degrees + 90, rope, draft.Ropes.Length);
            }
        }
    }

    private static IEnumerable<T> Shuffled<T>(this IEnumerable<T> items, Random random) => items.OrderBy(_ => random.Next());
}
