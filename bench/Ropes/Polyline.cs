namespace Pelloran.Bench.Ropes;

/// <summary>A rope's centre line in one frame. The arithmetic is deliberately its own, and shares nothing with the solver's.</summary>
internal sealed class Polyline
{
    /// <summary>The particles at each end that are tied to a pin, and so move only with it.</summary>
    private const int Tied = 2;

    /// <summary>
    /// The particles at each end that lie inside the pin: the tied ones, and the first free one, which the rest length of the element
    /// between keeps within the pin's radius.
    /// </summary>
    private const int InPin = Tied + 1;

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
    /// Whether one rope went through the other between two frames, and if so how. Count the crossings with their signs, those with
    /// A on top apart from those with B on top. Sliding about changes neither count, and an end passing the other rope changes one of
    /// them; only passing through moves a crossing from one count to the other. Two ends passing in one frame can look the same, and
    /// are let off.
    /// </summary>
    /// <returns>
    /// The pass, or null for none; and whether it is let off because it shows only inside a pin that moved that frame. A pin that
    /// rises, sinks or is carried swings the elements in it through whatever lies about it, and a crossing there appears or vanishes
    /// past the rope's end. So a pass counts only if it shows as well with those elements left out.
    /// </returns>
    public static (Pass Pass, bool LetOff)? PassedThrough(Polyline wasA, Polyline wasB, Polyline a, Polyline b)
    {
        if ((wasA == a && wasB == b) || Change(wasA, wasB, a, b, .., ..) is not { IsThrough: true } pass)
        {
            return null;
        }

        if (EndsPassed(wasA, wasB, a, b) + EndsPassed(wasB, wasA, b, a) >= 2)
        {
            return null;
        }

        var (ours, theirs) = (StillPart(wasA, a), StillPart(wasB, b));
        var whole = ours.Equals(Range.All) && theirs.Equals(Range.All);
        return (pass, LetOff: !whole && !Change(wasA, wasB, a, b, ours, theirs).IsThrough);
    }

    /// <summary>A rope's line with both tips moved outward, less the two elements that stand upright in its pins.</summary>
    public Polyline Lengthened(float by)
    {
        return new Polyline([Beyond(Points[1], Points[2]), .. Points[2..^2], Beyond(Points[^2], Points[^3])]);

        Vector3 Beyond(Vector3 tip, Vector3 next) => tip + (Vector3.Normalize(tip - next) * by);
    }

    public Polyline Shifted(Vector2 by) =>
        by == Vector2.Zero ? this : new Polyline([.. Points.Select(point => point + new Vector3(by, 0f))]);

    public Crossings CrossingsWith(Polyline other) => CrossingsWith(other, .._boxes.Length, ..other._boxes.Length);

    /// <summary>How close the two centre lines come, in three dimensions.</summary>
    public double GapTo(Polyline other)
    {
        var gap = double.PositiveInfinity;
        for (var i = 0; i < _boxes.Length; i++)
        {
            for (var j = 0; j < other._boxes.Length; j++)
            {
                gap = Math.Min(gap, Apart(Points[i], Points[i + 1], other.Points[j], other.Points[j + 1]));
            }
        }

        return gap;
    }

    /// <summary>How the crossings of some elements of A with some of B changed between two frames.</summary>
    private static Pass Change(Polyline wasA, Polyline wasB, Polyline a, Polyline b, Range ours, Range theirs)
    {
        var (before, now) = (wasA.CrossingsWith(wasB, ours, theirs), a.CrossingsWith(b, ours, theirs));
        return new Pass(now.SignedOver - before.SignedOver, now.SignedUnder - before.SignedUnder);
    }

    /// <summary>The elements of a rope that lie outside the pins that moved between two frames: all of them if neither did.</summary>
    private static Range StillPart(Polyline was, Polyline now)
    {
        Index first = was.Points[Tied - 1] == now.Points[Tied - 1] ? 0 : InPin;
        Index last = was.Points[^Tied] == now.Points[^Tied] ? ^0 : ^InPin;
        return first..last;
    }

    /// <summary>The distance between two segments: the least over their ends and the pairs of points that face each other.</summary>
    private static double Apart(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2)
    {
        var (a, b, offset) = (ToDouble(a2 - a1), ToDouble(b2 - b1), ToDouble(a1 - b1));
        var (aa, bb, ab, ao, bo) = (Dot(a, a), Dot(b, b), Dot(a, b), Dot(a, offset), Dot(b, offset));
        var square = (aa * bb) - (ab * ab);
        var s = square > 1e-12 ? Math.Clamp(((ab * bo) - (ao * bb)) / square, 0, 1) : 0;
        var t = bb > 1e-12 ? Math.Clamp(((ab * s) + bo) / bb, 0, 1) : 0;
        s = aa > 1e-12 ? Math.Clamp(((ab * t) - ao) / aa, 0, 1) : 0;
        return Length(Add(offset, Add(Scale(a, s), Scale(b, -t))));

        static (double X, double Y, double Z) ToDouble(Vector3 v) => (v.X, v.Y, v.Z);
        static double Dot((double X, double Y, double Z) u, (double X, double Y, double Z) v) => (u.X * v.X) + (u.Y * v.Y) + (u.Z * v.Z);
        static (double X, double Y, double Z) Scale((double X, double Y, double Z) u, double by) => (u.X * by, u.Y * by, u.Z * by);
        static (double X, double Y, double Z) Add((double X, double Y, double Z) u, (double X, double Y, double Z) v) =>
            (u.X + v.X, u.Y + v.Y, u.Z + v.Z);
        static double Length((double X, double Y, double Z) u) => Math.Sqrt(Dot(u, u));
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

    /// <summary>Each crossing, for a report: our element and theirs, whether we are on top, the side, and the height between.</summary>
    public string Describe(Polyline other)
    {
        var found = new List<string>();
        CrossingsWith(other, .., .., (i, j, onTop, sign, apart) =>
            found.Add(FormattableString.Invariant($"{i}/{j} {(onTop ? "over" : "under")} {sign:+0;-0} {apart:0.000}")));
        return string.Join(", ", found);
    }

    /// <summary>The crossings of some of our elements with some of the other line's.</summary>
    private Crossings CrossingsWith(Polyline other, Range ours, Range theirs, Action<int, int, bool, int, double>? each = null)
    {
        var found = default(Crossings);
        if (!_box.Overlaps(other._box))
        {
            return found;
        }

        var (ourFrom, ourCount) = ours.GetOffsetAndLength(_boxes.Length);
        var (theirFrom, theirCount) = theirs.GetOffsetAndLength(other._boxes.Length);
        for (var i = ourFrom; i < ourFrom + ourCount; i++)
        {
            for (var j = theirFrom; j < theirFrom + theirCount && _boxes[i].Overlaps(other._box); j++)
            {
                if (_boxes[i].Overlaps(other._boxes[j]))
                {
                    var (ourWay, theirWay) = (Points[i + 1] - Points[i], other.Points[j + 1] - other.Points[j]);
                    var offset = other.Points[j] - Points[i];
                    var turn = Wedge(ourWay, theirWay);
                    if (Wedge(offset, theirWay) / turn is >= 0 and < 1 and var s && Wedge(offset, ourWay) / turn is >= 0 and < 1 and var t)
                    {
                        var apart = offset.Z + (t * theirWay.Z) - (s * ourWay.Z);
                        found = found.With(onTop: apart > 0, Math.Sign(turn));
                        each?.Invoke(i, j, apart > 0, Math.Sign(turn), apart);
                    }
                }
            }
        }

        return found;
    }

    private double AngleAt(Vector3 eye) => Points.Zip(Points.Skip(1), (from, to) =>
        Math.Atan2(Wedge(from - eye, to - eye), Vector2.Dot((from - eye).AsVector2(), (to - eye).AsVector2()))).Sum();

    /// <summary>How a pair's signed counts of crossings moved in one frame: with A on top, and with B on top.</summary>
    public readonly record struct Pass(int Over, int Under)
    {
        /// <summary>A crossing went from one count to the other.</summary>
        public bool IsThrough => Over * Under < 0;

        /// <summary>Whether this pass takes the other back, so that the two make one flip that did not last.</summary>
        public bool Undoes(Pass other) => Over == -other.Over && Under == -other.Under;
    }

    private readonly record struct Box(Vector3 Min, Vector3 Max)
    {
        public bool Overlaps(Box other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
    }
}
