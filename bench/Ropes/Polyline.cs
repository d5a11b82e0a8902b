namespace Pelloran.Bench.Ropes;

/// <summary>A rope's centre line in one frame. The arithmetic is deliberately its own, and shares nothing with the solver's.</summary>
internal sealed class Polyline(Vector3[] points)
{
    private readonly Vector2 _min = points.Aggregate(Vector3.Min).AsVector2();
    private readonly Vector2 _max = points.Aggregate(Vector3.Max).AsVector2();

    public Vector3[] Points => points;

    /// <summary>
    /// Whether one rope went through the other between two frames. Count the crossings with their signs, those with A on top apart
    /// from those with B on top. Sliding about changes neither count, and an end passing the other rope changes one of them; only
    /// passing through moves a crossing from one count to the other. Two ends passing in one frame can look the same, and are let off.
    /// </summary>
    public static bool PassedThrough(Polyline wasA, Polyline wasB, Polyline a, Polyline b)
    {
        if ((wasA == a && wasB == b) || !(a.Overlaps(b) || wasA.Overlaps(wasB)))
        {
            return false;
        }

        var change = a.SignedCrossings(b) - wasA.SignedCrossings(wasB);
        return change.X * change.Y < 0 && EndsPassed(wasA, wasB, a, b) + EndsPassed(wasB, wasA, b, a) < 2;
    }

    /// <summary>Where the two cross as seen from above: whether this one is on top, and which way the other runs across it.</summary>
    public IEnumerable<(bool OnTop, int Sign)> Crossings(Polyline other)
    {
        for (var i = 1; i < points.Length && Overlaps(other); i++)
        {
            var ours = points[i] - points[i - 1];
            for (var j = 1; j < other.Points.Length; j++)
            {
                var (theirs, offset) = (other.Points[j] - other.Points[j - 1], other.Points[j - 1] - points[i - 1]);
                var turn = Wedge(ours, theirs);
                if (Wedge(offset, theirs) / turn is >= 0 and < 1 and var s && Wedge(offset, ours) / turn is >= 0 and < 1 and var t)
                {
                    yield return (s * ours.Z < offset.Z + (t * theirs.Z), Math.Sign(turn));
                }
            }
        }
    }

    private static double Wedge(Vector3 a, Vector3 b) => ((double)a.X * b.Y) - ((double)a.Y * b.X);

    /// <summary>The angle that a line subtends at a point jumps by a whole turn as the point passes it.</summary>
    private static int EndsPassed(Polyline wasA, Polyline wasB, Polyline a, Polyline b) => new[] { Index.Start, ^1 }
        .Sum(end => (int)Math.Round(Math.Abs(b.AngleAt(a.Points[end]) - wasB.AngleAt(wasA.Points[end])) / Math.Tau));

    private double AngleAt(Vector3 eye) => points.Zip(points.Skip(1), (from, to) =>
        Math.Atan2(Wedge(from - eye, to - eye), Vector2.Dot((from - eye).AsVector2(), (to - eye).AsVector2()))).Sum();

    private bool Overlaps(Polyline other) => Vector2.LessThanOrEqualAll(_min, other._max) && Vector2.LessThanOrEqualAll(other._min, _max);

    private Vector2 SignedCrossings(Polyline other) =>
        Crossings(other).Aggregate(Vector2.Zero, (sum, crossing) => sum + ((crossing.OnTop ? Vector2.UnitX : Vector2.UnitY) * crossing.Sign));
}
