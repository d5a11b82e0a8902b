using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Drafting;

/// <summary>The holders of a level's board, and how its symmetry maps them on to each other.</summary>
internal sealed class Pegboard
{
    private readonly BoardLayout _layout;
    private readonly Vector2[] _places;

    public Pegboard(Recipe recipe)
    {
        _layout = BoardLayout.Of(recipe.Map);
        int[] all = [.. Enumerable.Range(0, _layout.HolderCount)];
        _places = [.. all.Select(holder => Position(holder).AsVector2())];
        Useless = [.. all.Where(holder => IsOutside(recipe.Outline, holder))];
        Usable = [.. all.Except(Useless)];
        Flips = recipe.Symmetry switch
        {
            Symmetry.Mirror => [new(1, 1), new(-1, 1)],
            Symmetry.Turn => [new(1, 1), new(-1, -1)],
            Symmetry.Quarters => [new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)],
            _ => [new(1, 1)],
        };
    }

    public int[] Usable { get; }

    public int[] Useless { get; }

    /// <summary>The scales that carry a point to each of its images, the first to itself.</summary>
    public Vector2[] Flips { get; }

    public float Pitch => _layout.Pitch;

    /// <summary>The place of the top right holder.</summary>
    public Vector2 Corner => _layout.Span / 2;

    public Vector2 this[int holder] => _places[holder];

    public Vector3 Position(int holder) => _layout.HolderPosition(holder);

    public int Image(int holder, Vector2 flip)
    {
        var (row, column) = Math.DivRem(holder, _layout.Columns);
        return ((flip.Y < 0 ? _layout.Rows - 1 - row : row) * _layout.Columns) + (flip.X < 0 ? _layout.Columns - 1 - column : column);
    }

    /// <summary>A holder and its images, each once.</summary>
    public int[] Orbit(int holder) => [.. Flips.Select(flip => Image(holder, flip)).Distinct()];

    public float Distance(int from, int to) => Vector2.Distance(this[from], this[to]);

    /// <summary>Whether the drag limit lets a pin stand on one holder while it is tied to the other.</summary>
    public bool Reaches(int from, int to) => Distance(from, to) <= RopeTuning.RopeLength;

    public bool Follows(Grain grain, int from, int to)
    {
        var step = Vector2.Round(Vector2.Abs(this[to] - this[from]) / Pitch);
        var (square, diagonal) = (step.X == 0 || step.Y == 0, step.X == step.Y);
        return grain switch
        {
            Grain.Square => square,
            Grain.Diagonal => diagonal,
            Grain.Star => square || diagonal,
            _ => true,
        };
    }

    private bool IsOutside(Outline outline, int holder)
    {
        var fromMiddle = Vector2.Abs(this[holder]) / Pitch;
        var fromEdge = Vector2.Round((Corner / Pitch) - fromMiddle);
        return outline switch
        {
            Outline.Round => fromEdge.X + fromEdge.Y < 1,
            Outline.Gem => fromEdge.X + fromEdge.Y < 2,
            Outline.Ring => fromMiddle is { X: < 0.9f, Y: < 1.1f },
            Outline.Waist => fromEdge.X + fromMiddle.Y < 1.1f,
            Outline.Shield => fromEdge.X + fromEdge.Y < 2 && this[holder].Y < 0,
            _ => false,
        };
    }
}
