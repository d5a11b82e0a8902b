namespace Pelloran.LevelMaker.Drafting;

/// <summary>What makes a tangle good to look at and fair to play, as numbers.</summary>
internal static class Critic
{
    /// <summary>From the middle of a pin to a rope that rests against it. Any closer, the rope lies on the pin.</summary>
    private const float PinTouch = 0.3f;

    private const float PinRoom = 0.5f;
    private const float CuffRoom = 0.45f;

    /// <summary>The game tints a rope as overstretched from 4.5.</summary>
    private const float LongestStrand = 4.2f;

    private const float StubbyStrand = 2.6f;

    /// <summary>How far a rope may bow out beyond the outermost holders.</summary>
    private const float Margin = 0.3f;

    /// <summary>Higher is better. Emptiness and loose ropes weigh more as the draft's progress goes from 0 to 1.</summary>
    public static float Score(Draft draft, float progress)
    {
        var survey = new Survey(draft);
        var interest = (1.5f * survey.Links.Count) + (2.5f * survey.Hooks);
        var clutter = (1.5f * survey.Crowding()) + (0.5f * survey.Grazes) + (4 * Burial(draft)) + (survey.HasFouledRope ? 10 : 0);
        var shape = (2 * Stubbiness(draft)) + (3 * Asymmetry(draft)) + (4 * Strain(draft));
        var looseness = (4 * survey.FreeRopes) + (5 * survey.Islands) + (progress * Lopsidedness(draft));
        return interest - clutter - shape - (progress * (looseness + Emptiness(draft)));
    }

    /// <summary>Whether a simulated draft has none of the faults that rule it out, however well it scores.</summary>
    public static bool Passes(Draft draft) =>
        Posts(draft).All(post => draft.Clearance(post.Place, PinRoom, post.Rope) >= PinTouch)
        && draft.Strands.All(strand => strand.Length <= LongestStrand && strand.Flat.All(point => IsOnBoard(draft.Board, point)))
        && draft.Cuffs.All(cuff => HasRoom(draft, cuff))
        && !new Survey(draft).HasFouledRope;

    /// <summary>Whether a handcuff has its own rope through the middle, and no other rope near.</summary>
    public static bool HasRoom(Draft draft, Cuff cuff) =>
        draft.Ropes[cuff.Rope].DistanceTo(cuff.Place, 1) < 0.18f
        && draft.Clearance(cuff.Place, 1, cuff.Rope) >= CuffRoom
        && draft.Clearance(cuff.Padlock, 1) >= PinTouch;

    private static bool IsOnBoard(Pegboard board, Vector2 point) =>
        Vector2.LessThanAll(Vector2.Abs(point), board.Corner + new Vector2(Margin));

    /// <summary>Everything that stands on the board and wants room around it, with the rope it belongs to.</summary>
    private static IEnumerable<(Vector2 Place, int Rope)> Posts(Draft draft) =>
    [
        .. draft.Ropes.SelectMany((rope, i) => rope.Pins.Select(holder => (draft.Board[holder], i))),
        .. draft.Obstacles.Select(holder => (draft.Board[holder], -1)),
        .. draft.Cuffs.SelectMany(cuff => new[] { (cuff.Place, cuff.Rope), (cuff.Padlock, cuff.Rope) }),
    ];

    private static float Burial(Draft draft) =>
        Posts(draft).Sum(post => Square((PinRoom - draft.Clearance(post.Place, PinRoom, post.Rope)) / PinTouch));

    private static float Stubbiness(Draft draft) => draft.Strands.Sum(strand => Math.Max(0, StubbyStrand - strand.Length));

    private static float Strain(Draft draft) => draft.Strands.Sum(strand => Square(Math.Max(0, strand.Length - LongestStrand)));

    /// <summary>Grows with the bare patches of the board.</summary>
    private static float Emptiness(Draft draft) =>
        draft.Board.Usable.Except(draft.Obstacles).Sum(holder => Math.Max(0, draft.Clearance(draft.Board[holder], limit: 3) - 0.6f));

    /// <summary>How far the weight of the ropes, and the box around their pins, lie off the middle of the board.</summary>
    private static float Lopsidedness(Draft draft)
    {
        var weight = draft.Strands.Aggregate(Vector2.Zero, (sum, strand) => sum + (strand.Middle * strand.Length));
        Vector2[] pins = [.. draft.Pins.Select(holder => draft.Board[holder])];
        return (0.4f * weight.Length()) + (2 * (pins.Aggregate(Vector2.Min) + pins.Aggregate(Vector2.Max)).Length());
    }

    /// <summary>Pins are placed symmetrically, but the ropes between them may still pull each other askew.</summary>
    private static float Asymmetry(Draft draft) =>
        draft.Board.Flips.Skip(1).Take(2).Sum(flip => draft.Strands.Sum(strand => draft.Clearance(strand.Middle * flip, limit: 1)));

    private static float Square(float value) => value * value;
}
