using Pelloran.LevelMaker.Drafting;
using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Making;

/// <summary>The level that a recipe gives with one seed.</summary>
internal sealed record Take(Recipe Recipe, LevelObject Level, Move[] Solution, float Score)
{
    private const int Rehearsals = 4;

    /// <summary>How far a particle may move when the level is loaded.</summary>
    private const float Drift = 0.015f;

    /// <summary>Null if the seed gives no level that has all the recipe asks for and is won every time.</summary>
    /// <param name="faults">Where to add the reason for that.</param>
    public static Take? Of(Recipe recipe, List<string> faults)
    {
        var random = new Random(recipe.Seed);
        if ((recipe.Level == 1 ? Tutorial(new Pegboard(recipe)) : new Tangler(recipe, random).Tangle()) is not { } tangle)
        {
            return Reject("no room for all the ropes");
        }

        var props = new Props(random);
        var cuffed = Enumerable.Range(0, recipe.Keys).Aggregate(tangle, (each, _) => props.WithCuff(each));
        if (AtRest(props.WithObstacles(cuffed, recipe.Obstacles)) is not { } draft)
        {
            return Reject("never at rest");
        }

        if (Shortcoming(draft, recipe) is { } shortcoming)
        {
            return Reject(shortcoming);
        }

        if (Play(draft, draft.History.Reverse().Select(move => move.Reversed), Hand.Steady) is not { } solution
            || !Enumerable.Range(0, Rehearsals).All(_ => Play(draft, solution, Hand.Shaky(random.Next())) is not null))
        {
            return Reject("not won every time");
        }

        var locks = props.Locks(draft, solution, recipe.Locks);
        if (locks.Length < recipe.Locks)
        {
            return Reject("too few pins to lock");
        }

        var level = Build(recipe, draft, recipe.TimeFor(solution.Length), locks, Dyer.Colours(draft, random));
        return new Take(recipe, level, solution, Critic.Score(draft, progress: 1));

        Take? Reject(string fault)
        {
            faults.Add(fault);
            return null;
        }
    }

    /// <summary>Two crossed ropes, parted by the drag that the tutorial's hand shows.</summary>
    private static Draft? Tutorial(Pegboard board) =>
        new Step(DraftRope.Straight(board, 14, 19), [new Move(19, 5)]).Simulate(new Draft(board).With(DraftRope.Straight(board, 6, 13)));

    /// <summary>Stores and loads the draft until it no longer stirs on loading.</summary>
    private static Draft? AtRest(Draft draft)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var table = new Table(draft);
            table.Settle();
            var settled = table.ToDraft();
            var moved = draft.Strands.Zip(settled.Strands).Max(pair => pair.First.Points.Zip(pair.Second.Points, Vector3.Distance).Max());
            if (table.IsAtRest && moved < Drift)
            {
                return draft;
            }

            draft = settled;
        }

        return null;
    }

    private static string? Shortcoming(Draft draft, Recipe recipe) =>
        !Critic.Passes(draft) ? "unreadable"
        : new Survey(draft).FreeRopes > 0 ? "a free rope"
        : 2 * new Survey(draft).Hooks < recipe.Twists ? "too few hooks"
        : draft.Obstacles.Length < recipe.Obstacles ? "no room for the obstacles"
        : draft.Cuffs.Length < recipe.Keys ? "no room for a handcuff or its key"
        : null;

    /// <summary>The moves that were made, without those whose rope had already gone. Null if they do not clear the board.</summary>
    private static Move[]? Play(Draft draft, IEnumerable<Move> moves, Hand hand)
    {
        var table = new Table(draft) { Collects = true };
        List<Move> made = [];
        foreach (var move in moves.Where(move => table.HasPinOn(move.From)))
        {
            if (!table.Play(move, hand))
            {
                return null;
            }

            made.Add(move);
        }

        return table.RopesLeft == 0 ? [.. made] : null;
    }

    private static LevelObject Build(Recipe recipe, Draft draft, int time, int[] locks, int[] colours)
    {
        var level = new LevelObject { Name = recipe.Name };
        level.InitializeLevelObject(recipe.Level, time, recipe.Difficulty, recipe.Map, goals: []);
        level.SetObstaclesIndex([.. draft.Obstacles.Order()]);
        level.SetUselessHolders([.. draft.Board.Useless]);
        foreach (var ((pins, strands), colour) in draft.Ropes.Zip(colours))
        {
            level.AddRope(pins, [.. pins.Select(pin => locks.Contains(pin))], [.. strands.Select(strand => strand.Blueprint)], colour);
        }

        foreach (var cuff in draft.Cuffs)
        {
            level.AddLockAndKey(cuff.Place, cuff.Degrees, draft.Ropes[..cuff.KeyRope].Sum(rope => rope.Strands.Length));
        }

        return level;
    }
}
