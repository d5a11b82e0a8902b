namespace Pelloran.Bench.Ropes;

/// <summary>A rope's centre line in one frame. The arithmetic is deliberately its own, and shares nothing with the solver's.</summary>
internal sealed class Polyline
{
    private readonly Box _box;
    private readonly Box[] _boxes;

    public Polyline(Vector3[] points)
    {
        Points = points;
        _box = new Box(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        _boxes = [.. points.Skip(1).Select((to, i) => new Box(Vector3.Min(points[i], to), Vector3.Max(points[i], to)))];
    }

    public Vector3[] Points { get; }

    /// <summary>
    /// Whether one rope went through the other between two frames. Count the crossings with their signs, those with A on top apart
    /// from those with B on top. Sliding about changes neither count, and an end passing the other rope changes one of them; only
    /// passing through moves a crossing from one count to the other. Two ends passing in one frame can look the same, and are let off.
    /// </summary>
    public static bool PassedThrough(Polyline wasA, Polyline wasB, Polyline a, Polyline b)
    {
        if (wasA == a && wasB == b)
        {
            return false;
        }

        var (before, now) = (wasA.CrossingsWith(wasB), a.CrossingsWith(b));
        return (now.SignedOver - before.SignedOver) * (now.SignedUnder - before.SignedUnder) < 0
            && EndsPassed(wasA, wasB, a, b) + EndsPassed(wasB, wasA, b, a) < 2;
    }

    /// <summary>A rope's line with both tips moved outward, less the two elements that stand upright in its pins.</summary>
    public Polyline Lengthened(float by)
    {
        return new Polyline([Beyond(Points[1], Points[2]), .. Points[2..^2], Beyond(Points[^2], Points[^3])]);

        Vector3 Beyond(Vector3 tip, Vector3 next) => tip + (Vector3.Normalize(tip - next) * by);
    }

    public Crossings CrossingsWith(Polyline other)
    {
        var found = default(Crossings);
        if (!_box.Overlaps(other._box))
        {
            return found;
        }

        for (var i = 0; i < _boxes.Length; i++)
        {
            for (var j = 0; j < other._boxes.Length && _boxes[i].Overlaps(other._box); j++)
            {
                if (_boxes[i].Overlaps(other._boxes[j]))
                {
                    var (ours, theirs) = (Points[i + 1] - Points[i], other.Points[j + 1] - other.Points[j]);
                    var offset = other.Points[j] - Points[i];
                    var turn = Wedge(ours, theirs);
                    if (Wedge(offset, theirs) / turn is >= 0 and < 1 and var s && Wedge(offset, ours) / turn is >= 0 and < 1 and var t)
                    {
                        found = found.With(onTop: s * ours.Z < offset.Z + (t * theirs.Z), Math.Sign(turn));
                    }
                }
            }
        }

        return found;
    }

    private static double Wedge(Vector3 a, Vector3 b) => ((double)a.X * b.Y) - ((double)a.Y * b.X);

    /// <summary>
    /// How often A's ends passed B. The angle that a line subtends at a point jumps by a whole turn as either passes the other; but
    /// an end that leaves a loop by one side and crosses the other makes two jumps that cancel, and shows only by its path.
    /// </summary>
    private static int EndsPassed(Polyline wasA, Polyline wasB, Polyline a, Polyline b) => new[] { Index.Start, ^1 }.Sum(end =>
    {
        var (from, to) = (wasA.Points[end], a.Points[end]);
        var jumps = (int)Math.Round(Math.Abs(b.AngleAt(to) - wasB.AngleAt(from)) / Math.Tau);
        var path = new Polyline([from, to]).CrossingsWith(wasB);
        return Math.Max(jumps, path.Over + path.Under);
    });

    private double AngleAt(Vector3 eye) => Points.Zip(Points.Skip(1), (from, to) =>
        Math.Atan2(Wedge(from - eye, to - eye), Vector2.Dot((from - eye).AsVector2(), (to - eye).AsVector2()))).Sum();

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public bool Overlaps(Box other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}
