namespace Pelloran.LevelMaker.Drafting;

/// <summary>The lie of one rope segment, from hub to leaf.</summary>
internal sealed class Strand
{
    /// <summary>Higher than any rope at rest, for a stretch that has been carried over the others.</summary>
    private const float CarriedZ = -0.8f;

    private readonly Vector2 _min;
    private readonly Vector2 _max;

    public Strand(RopeBlueprint blueprint)
    {
        Blueprint = blueprint;
        Points = [.. blueprint.Positions];
        Flat = Array.ConvertAll(Points, point => point.AsVector2());
        (_min, _max) = (Flat.Aggregate(Vector2.Min), Flat.Aggregate(Vector2.Max));
        Length = Flat.Zip(Flat.Skip(1), Vector2.Distance).Sum();
    }

    public RopeBlueprint Blueprint { get; }

    public Vector3[] Points { get; }

    /// <summary>The points as seen from above.</summary>
    public Vector2[] Flat { get; }

    public float Length { get; }

    public Vector2 Middle => Flat[(Flat.Length - 1) / 2];

    public static Strand Straight(Vector3 hub, Vector3 leaf) => new(Rigging.Straight(hub, leaf));

    public Strand Reversed() => new(new RopeBlueprint(Points.Reverse()));

    /// <summary>Keeps some points from the start, and carries the rest in a straight line over everything to a new end.</summary>
    public Strand Redirected(int kept, Vector2 end)
    {
        const float Spacing = 0.15f;
        var start = Flat[kept - 1];
        var count = Math.Max(RopeBlueprint.MinParticles, (int)(Vector2.Distance(start, end) / Spacing));
        var carried = Enumerable.Range(1, count).Select(i => new Vector3(Vector2.Lerp(start, end, (float)i / count), CarriedZ));
        return new Strand(new RopeBlueprint(Points.Take(kept).Concat(carried)));
    }

    /// <summary>The distance to the nearest point, or the limit if that is less.</summary>
    public float DistanceTo(Vector2 place, float limit)
    {
        if (Vector2.DistanceSquared(place, Vector2.Clamp(place, _min, _max)) >= limit * limit)
        {
            return limit;
        }

        var least = limit * limit;
        foreach (var point in Flat)
        {
            least = float.MinNative(least, Vector2.DistanceSquared(point, place));
        }

        return MathF.Sqrt(least);
    }

    /// <summary>From 0 for a straight strand, through 1 for a right angle, to 2 for a hairpin.</summary>
    public float SharpestTurn()
    {
        const int Reach = 3;
        var sharpest = 0f;
        for (var i = Reach; i < Flat.Length - Reach; i++)
        {
            var (before, after) = (Flat[i] - Flat[i - Reach], Flat[i + Reach] - Flat[i]);
            sharpest = float.MaxNumber(sharpest, 1 - Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)));
        }

        return sharpest;
    }

    public bool IsNear(Strand other, float margin) => IsNear(other._min, other._max, margin);

    /// <summary>The places where the two cross, in order along this one.</summary>
    public List<Crossing> Crossings(Strand other)
    {
        List<Crossing> crossings = [];
        for (var i = 1; i < Flat.Length; i++)
        {
            if (!other.IsNear(Vector2.Min(Flat[i - 1], Flat[i]), Vector2.Max(Flat[i - 1], Flat[i]), margin: 0))
            {
                continue;
            }

            for (var j = 1; j < other.Points.Length; j++)
            {
                if (Geometry.Cross(Points[i - 1], Points[i], other.Points[j - 1], other.Points[j], out var ours, out var theirs))
                {
                    var here = Geometry.Between(Points[i - 1], Points[i], ours);
                    var there = Geometry.Between(other.Points[j - 1], other.Points[j], theirs);
                    crossings.Add(new Crossing(here.AsVector2(), i, IsOver: here.Z < there.Z));
                }
            }
        }

        return crossings;
    }

    private bool IsNear(Vector2 min, Vector2 max, float margin) =>
        min.X - _max.X <= margin && _min.X - max.X <= margin && min.Y - _max.Y <= margin && _min.Y - max.Y <= margin;
}
