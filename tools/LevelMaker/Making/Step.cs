using Pelloran.LevelMaker.Drafting;

namespace Pelloran.LevelMaker.Making;

/// <summary>One addition to a tangle: perhaps a new rope, put down where it crosses nothing, and then some moves.</summary>
internal sealed record Step(DraftRope? NewRope, Move[] Moves)
{
    public Draft Begin(Draft draft) => NewRope is null ? draft : draft.With(NewRope);

    public Draft Sketch(Draft draft) => Moves.Aggregate(Begin(draft), (sketch, move) => sketch.Sketch(move));

    /// <summary>Null if a move would overstretch its rope.</summary>
    public Draft? Simulate(Draft draft)
    {
        var table = new Table(Begin(draft) with { History = [.. draft.History, .. Moves] });
        table.Settle();
        return Moves.All(move => table.Play(move, Hand.Steady)) ? table.ToDraft() : null;
    }

    /// <summary>Whether the moves, taken back by this hand, leave the ropes crossing as they did before.</summary>
    public bool CanBeUndone(Draft before, Draft after, Hand hand)
    {
        var table = new Table(after);
        return Moves.Reverse().All(move => table.Play(move.Reversed, hand)) && new Survey(table.ToDraft()).LinksLike(new Survey(before));
    }
}
