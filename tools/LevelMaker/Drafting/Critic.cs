namespace Pelloran.LevelMaker.Drafting;

/// <summary>What makes a tangle good to look at and fair to play, as numbers.</summary>
internal static class Critic
{
    /// <summary>From the middle of a pin to a rope that rests against it. Any closer, the rope lies on the pin.</summary>
    private const float PinTouch = 0.3f;

    private const float PinRoom = 0.5f;

    /// <summary>The game tints a rope as overstretched from 4.5.</summary>
    private const float LongestStrand = 4.2f;

    private const float StubbyStrand = 2.6f;
    private const float NarrowSpan = 1.8f;

    /// <summary>How far a rope may bow out beyond the outermost holders.</summary>
    private const float Margin = 0.3f;

    /// <summary>Higher is better. Filling the board evenly weighs more as the draft's progress goes from 0 to 1.</summary>
    public static float Score(Draft draft, float progress)
    {
        var survey = new Survey(draft);
        var interest = (1.5f * survey.Links.Count) + (3 * survey.Hooks);
        var clutter = (3.5f * survey.Crowding()) + (0.8f * survey.Grazes) + (4 * Burial(draft)) + (survey.HasFouledRope ? 20 : 0);
        var shape = (2.5f * Stubbiness(draft)) + (6 * Asymmetry(draft)) + (4 * Strain(draft)) + Huddle(draft) + (8 * Kinks(draft));
        var looseness = (float.Lerp(3, 8, progress) * survey.Islands) + (progress * 6 * survey.FreeRopes);
        var imbalance = progress * ((1.8f * Emptiness(draft)) + (progress * Lopsidedness(draft)));
        return interest - clutter - shape - looseness - imbalance;
    }

    /// <summary>Whether a simulated draft has none of the faults that rule it out, however well it scores.</summary>
    public static bool Passes(Draft draft) =>
        PinClearances(draft).All(clearance => clearance >= PinTouch)
        && draft.Strands.All(strand => strand.Length <= LongestStrand && strand.Flat.All(point => IsOnBoard(draft.Board, point)))
        && !new Survey(draft).HasFouledRope;

    private static bool IsOnBoard(Pegboard board, Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point), board.Corner + new Vector2(Margin));

    private static IEnumerable<float> PinClearances(Draft draft) =>
        draft.Ropes.SelectMany((rope, i) => rope.Pins.Select(holder => draft.Clearance(draft.Board[holder], PinRoom, except: i)));

    private static float Burial(Draft draft) => PinClearances(draft).Sum(clearance => Square((PinRoom - clearance) / PinTouch));

    private static float Stubbiness(Draft draft) => draft.Strands.Sum(strand =>
        Math.Max(0, StubbyStrand - strand.Length) + Math.Max(0, NarrowSpan - Vector2.Distance(strand.Flat[0], strand.Flat[^1])));

    /// <summary>Pins on neighbouring holders, which read as a clump and are harder to pick.</summary>
    private static int Huddle(Draft draft)
    {
        int[] pins = [.. draft.Pins];
        return pins.Sum(pin => pins.Count(other => other < pin && draft.Board.Distance(pin, other) < 1.1f * draft.Board.Pitch));
    }

    /// <summary>Grows as strands double back on themselves, which reads as a lump rather than a hook.</summary>
    private static float Kinks(Draft draft) => draft.Strands.Sum(strand => Math.Max(0, strand.SharpestTurn() - 1.1f));

    private static float Strain(Draft draft) => draft.Strands.Sum(strand => Square(Math.Max(0, strand.Length - LongestStrand)));

    /// <summary>Grows with the bare patches of the board.</summary>
    private static float Emptiness(Draft draft) =>
        draft.Board.Usable.Sum(holder => Math.Max(0, draft.Clearance(draft.Board[holder], limit: 3) - 0.6f));

    /// <summary>How far the weight of the ropes, and the box around their pins, lie off the middle of the board.</summary>
    private static float Lopsidedness(Draft draft)
    {
        var weight = draft.Strands.Aggregate(Vector2.Zero, (sum, strand) => sum + (strand.Middle * strand.Length));
        Vector2[] pins = [.. draft.Pins.Select(holder => draft.Board[holder])];
        return (0.4f * weight.Length()) + (2 * (pins.Aggregate(Vector2.Min) + pins.Aggregate(Vector2.Max)).Length());
    }

    /// <summary>Pins are placed symmetrically, but the ropes between them may still pull each other askew.</summary>
    private static float Asymmetry(Draft draft) =>
        draft.Board.Flips.Skip(1).Take(2).Sum(flip => draft.Strands.Sum(strand => strand.Flat
            .Where((_, i) => i % 4 == 3)
            .Max(point => Math.Max(0, draft.Clearance(point * flip, limit: 1) - 0.1f))));

    private static float Square(float value) => value * value;
}
