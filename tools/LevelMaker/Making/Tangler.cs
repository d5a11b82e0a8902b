using Pelloran.LevelMaker.Drafting;
using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Making;

/// <summary>
/// Makes a tangle by playing a level backwards: ropes come on to the board free, and legal moves knot them in. Each round sketches
/// many ideas, simulates the most promising, and keeps the best one that an unsteady hand can take back.
/// </summary>
internal sealed class Tangler(Recipe recipe, Random random)
{
    private const int Ideas = 240;
    private const int Attempts = 2000;
    private const int Simulations = 12;
    private const int Finalists = 2;

    /// <summary>Added at random to the score of an idea, so that one recipe can give many tangles.</summary>
    private const float Whim = 4;

    /// <summary>The first ropes decide the look of the whole, so they are chosen more freely.</summary>
    private const float OpeningWhim = 14;

    private Draft _draft = new(new Pegboard(recipe));
    private int _twists;

    private int RopesToLay => recipe.Ropes - _draft.Ropes.Length;

    private float Laid => (float)_draft.Ropes.Length / recipe.Ropes;

    private float Progress => (float)(_draft.Ropes.Length + _twists + _draft.Board.Flips.Length) / (recipe.Ropes + recipe.Twists);

    /// <summary>Null if the board ran out of room.</summary>
    public Draft? Tangle()
    {
        while (RopesToLay > 0)
        {
            var twistIsDue = _twists + _draft.Board.Flips.Length <= recipe.Twists * Laid;
            if (!(twistIsDue && Twist()) && !Lay() && !(_twists < recipe.Twists && Twist()))
            {
                return null;
            }
        }

        var goesOn = true;
        while (goesOn)
        {
            goesOn = (_twists < recipe.Twists && Twist()) || CatchFreeRope();
        }

        return _draft;
    }

    private bool Lay()
    {
        var (pinCount, wanted) = NextKind();
        return LayAlong(recipe.Grain) || (recipe.Grain != Grain.Any && LayAlong(Grain.Any));

        bool LayAlong(Grain grain) =>
            Advance(proposer => proposer.Lay(pinCount, grain) is { } idea && idea.Steps.Length <= wanted ? idea : null);
    }

    /// <summary>Ropes with many pins need the most room, so they go in early, though on top of something.</summary>
    private (int PinCount, int Wanted) NextKind()
    {
        var fours = recipe.FourPin - _draft.Ropes.Count(rope => rope.Pins.Length == 4);
        var threes = recipe.ThreePin - _draft.Ropes.Count(rope => rope.Pins.Length == 3);
        var twos = RopesToLay - fours - threes;
        return twos > 0 && Laid < 0.1f ? (2, twos) : fours > 0 ? (4, fours) : threes > 0 ? (3, threes) : (2, twos);
    }

    private bool Twist()
    {
        var (moves, hooks) = (_draft.History.Length, new Survey(_draft).Hooks);
        var twisted = _draft.Ropes.Length > 1 && Advance(proposer => proposer.Twist(), draft => new Survey(draft).Hooks > hooks);
        _twists += _draft.History.Length - moves;
        return twisted;
    }

    private bool CatchFreeRope()
    {
        var free = new Survey(_draft).FreeRopes;
        return free > 0 && Advance(proposer => proposer.Twist(), draft => new Survey(draft).FreeRopes < free);
    }

    private bool Advance(Func<Proposer, Idea?> propose, Func<Draft, bool>? isWanted = null)
    {
        var proposer = new Proposer(_draft, random);
        var progress = Math.Min(1, Progress);
        var (whim, finalists) = _draft.Ropes.Length < 2 ? (OpeningWhim, 1) : (Whim, Finalists);
        var outcomes = Enumerable.Range(0, Attempts)
            .Select(_ => propose(proposer))
            .OfType<Idea>()
            .Where(idea => isWanted?.Invoke(idea.Sketch) ?? true)
            .Take(Ideas)
            .OrderByDescending(idea => Critic.Score(idea.Sketch, progress) + (whim * random.NextSingle()))
            .Take(Simulations)
            .Select(idea => Simulate(idea.Steps))
            .OfType<Outcome>()
            .Where(outcome => isWanted?.Invoke(outcome.Result) ?? true);
        var best = outcomes
            .Chunk(finalists)
            .SelectMany(round => round.OrderByDescending(outcome => Critic.Score(outcome.Result, progress)))
            .FirstOrDefault(CanBeUndone);
        _draft = best?.Result ?? _draft;
        return best is not null;
    }

    private Outcome? Simulate(Step[] steps)
    {
        List<Draft> stages = [_draft];
        foreach (var step in steps)
        {
            if (step.Simulate(stages[^1]) is not { } stage || !Critic.Passes(stage))
            {
                return null;
            }

            stages.Add(stage);
        }

        return new Outcome(steps, stages);
    }

    private bool CanBeUndone(Outcome outcome) => outcome.Steps.Index().All(step =>
        step.Item.CanBeUndone(outcome.Stages[step.Index], outcome.Stages[step.Index + 1], Hand.Shaky(random.Next())));

    /// <param name="Stages">The draft before each step, and after the last.</param>
    private sealed record Outcome(Step[] Steps, List<Draft> Stages)
    {
        public Draft Result => Stages[^1];
    }
}
