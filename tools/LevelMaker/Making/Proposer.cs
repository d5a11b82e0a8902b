using Pelloran.LevelMaker.Drafting;
using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Making;

/// <summary>Thinks of legal ways to add to a draft: a step and its images under the board's symmetry, or null for a bad idea.</summary>
internal sealed class Proposer(Draft draft, Random random)
{
    /// <summary>The room that a pin needs to be put down without landing on a rope.</summary>
    private const float LandingRoom = 0.4f;

    /// <summary>The room on both sides of a rope that is to count as free however it sways.</summary>
    private const float FreeRoom = 0.34f;

    private const float ShortestNewStrand = 1.7f;

    private readonly Pegboard _board = draft.Board;
    private readonly int[] _open = [.. draft.Board.Usable.Where(holder => IsOpen(draft, holder))];

    /// <summary>Lays a rope on top of the others.</summary>
    public Step[]? Lay(int pinCount, Grain grain)
    {
        if (_open.Length == 0)
        {
            return null;
        }

        var hub = _open[random.Next(_open.Length)];
        int[] leaves = [.. _open.Where(leaf => _board.Distance(hub, leaf) >= ShortestNewStrand && Suits(leaf))];
        if (leaves.Length < pinCount - 1)
        {
            return null;
        }

        random.Shuffle(leaves);
        int[] pins = [hub, .. leaves[..(pinCount - 1)]];
        var images = _board.Flips.Select(flip => Array.ConvertAll(pins, pin => _board.Image(pin, flip)));
        return Chain(images.DistinctBy(image => string.Join(' ', image.Order())), Entrance);

        bool Suits(int leaf) => _board.Reaches(hub, leaf) && _board.Follows(grain, hub, leaf);
    }

    /// <summary>Moves a pin that is already there, which hooks its rope round any that lies on it.</summary>
    public Step[]? Twist()
    {
        int[] pins = [.. draft.Pins];
        var from = pins[random.Next(pins.Length)];
        Move[] moves = [.. _open.Select(to => new Move(from, to)).Where(draft.Allows)];
        if (moves.Length == 0)
        {
            return null;
        }

        var to = moves[random.Next(moves.Length)].To;
        var images = _board.Flips.Select(flip => new Move(_board.Image(from, flip), _board.Image(to, flip)));
        return Chain(images.Distinct(), (sketch, move) => sketch.Allows(move) && IsOpen(sketch, move.To) ? new Step(null, [move]) : null);
    }

    private static bool IsOpen(Draft draft, int holder) => draft.IsFree(holder) && draft.Clearance(draft.Board[holder], 1) >= LandingRoom;

    /// <summary>Whether a straight rope between two holders would touch nothing.</summary>
    private static bool IsClear(Draft sketch, int from, int to)
    {
        const int Samples = 12;
        Vector2[] posts = [.. sketch.Obstacles.Select(holder => sketch.Board[holder]), .. sketch.Cuffs.Select(cuff => cuff.Place)];
        return Enumerable.Range(1, Samples)
            .Select(i => Vector2.Lerp(sketch.Board[from], sketch.Board[to], (float)i / Samples))
            .All(point => sketch.Clearance(point, LandingRoom) >= FreeRoom && posts.All(post => Vector2.Distance(post, point) >= LandingRoom));
    }

    private Step[]? Chain<T>(IEnumerable<T> images, Func<Draft, T, Step?> toStep)
    {
        List<Step> steps = [];
        foreach (var image in images)
        {
            if (toStep(steps.Aggregate(draft, (sketch, each) => each.Sketch(sketch)), image) is not { } step)
            {
                return null;
            }

            steps.Add(step);
        }

        return [.. steps];
    }

    /// <summary>Finds a free place near the hub for each leaf to come from, which is where the solution will put it.</summary>
    private Step? Entrance(Draft sketch, int[] pins)
    {
        if (!pins.All(pin => IsOpen(sketch, pin)))
        {
            return null;
        }

        var hub = pins[0];
        int[] start = [.. pins];
        foreach (var (i, leaf) in pins.Index().Skip(1).Where(each => !IsClear(sketch, hub, each.Item)))
        {
            start[i] = _open
                .Where(spot => _board.Reaches(hub, spot) && !start.Contains(spot) && !pins.Contains(spot))
                .OrderBy(spot => _board.Distance(hub, spot) + (0.1f * _board.Distance(leaf, spot)))
                .FirstOrDefault(spot => IsOpen(sketch, spot) && IsClear(sketch, hub, spot) && !start.Any(pin => IsInLine(hub, pin, spot)), -1);
            if (start[i] < 0)
            {
                return null;
            }
        }

        return new Step(DraftRope.Straight(_board, start), [.. start.Zip(pins, (from, to) => new Move(from, to)).Where(move => move.From != move.To)]);
    }

    /// <summary>Whether two segments from one hub would lie along each other.</summary>
    private bool IsInLine(int hub, int first, int second) =>
        first != hub && Vector2.Dot(Vector2.Normalize(_board[first] - _board[hub]), Vector2.Normalize(_board[second] - _board[hub])) > 0.9f;
}
