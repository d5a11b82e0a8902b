using Pelloran.LevelMaker.Drafting;
using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Making;

/// <summary>Thinks of legal ways to add to a draft, at random. Null stands for a try that came to nothing.</summary>
internal sealed class Proposer(Draft draft, Random random)
{
    /// <summary>The room on both sides of a rope that is to count as free however it sways.</summary>
    private const float FreeRoom = 0.34f;

    private const float ShortestNewStrand = 1.7f;

    private readonly Pegboard _board = draft.Board;
    private readonly HashSet<string> _seen = [];
    private readonly int[] _open = [.. draft.Board.Usable.Where(draft.IsOpen)];

    /// <summary>Lays a rope on top of the others.</summary>
    public Idea? Lay(int pinCount, Grain grain)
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
        return IsNew([hub, .. pins[1..].Order()]) ? Chain(images.DistinctBy(image => string.Join(' ', image.Order())), Entrance) : null;

        bool Suits(int leaf) => _board.Reaches(hub, leaf) && _board.Follows(grain, hub, leaf);
    }

    /// <summary>Moves a pin that is already there, which hooks its rope round any that lies on it.</summary>
    public Idea? Twist()
    {
        int[] pins = [.. draft.Pins];
        var from = pins[random.Next(pins.Length)];
        var to = _open.ElementAtOrDefault(random.Next(_open.Length));
        var images = _board.Flips.Select(flip => new Move(_board.Image(from, flip), _board.Image(to, flip)));
        return IsNew([from, to]) ? Chain(images.Distinct(), Shift) : null;

        static Step? Shift(Draft sketch, Move move) => sketch.Allows(move) ? new Step(null, [move]) : null;
    }

    /// <summary>Whether neither these holders nor an image of them came up before.</summary>
    private bool IsNew(int[] holders) =>
        _seen.Add(_board.Flips.Min(flip => string.Join(' ', holders.Select(each => _board.Image(each, flip))))!);

    /// <summary>Whether a straight rope between two holders would touch nothing.</summary>
    private static bool IsClear(Draft sketch, int from, int to)
    {
        const int Samples = 12;
        return Enumerable.Range(1, Samples)
            .Select(i => Vector2.Lerp(sketch.Board[from], sketch.Board[to], (float)i / Samples))
            .All(point => sketch.Clearance(point, limit: 0.5f) >= FreeRoom);
    }

    private Idea? Chain<T>(IEnumerable<T> images, Func<Draft, T, Step?> toStep)
    {
        List<Step> steps = [];
        var sketch = draft;
        foreach (var image in images)
        {
            if (toStep(sketch, image) is not { } step)
            {
                return null;
            }

            steps.Add(step);
            sketch = step.Sketch(sketch);
        }

        return new Idea([.. steps], sketch);
    }

    /// <summary>Finds a free place near the hub for each leaf to come from, which is where the solution will put it.</summary>
    private Step? Entrance(Draft sketch, int[] pins)
    {
        if (!pins.All(sketch.IsOpen))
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
                .Where(spot => sketch.IsOpen(spot) && !start.Any(pin => IsInLine(hub, pin, spot)))
                .FirstOrDefault(spot => IsClear(sketch, hub, spot), -1);
            if (start[i] < 0)
            {
                return null;
            }
        }

        var moves = start.Zip(pins, (from, to) => new Move(from, to)).Where(move => move.From != move.To);
        return new Step(DraftRope.Straight(_board, start), [.. moves]);
    }

    /// <summary>Whether two segments from one hub would lie along each other.</summary>
    private bool IsInLine(int hub, int first, int second) =>
        first != hub && Vector2.Dot(Vector2.Normalize(_board[first] - _board[hub]), Vector2.Normalize(_board[second] - _board[hub])) > 0.9f;
}
