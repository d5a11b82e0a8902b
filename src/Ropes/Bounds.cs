using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>A rectangle as seen from above.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public static Bounds Of(Vector3 a, Vector3 b)
    {
        return new Bounds(Vector2.MinNative(a.AsVector2(), b.AsVector2()), Vector2.MaxNative(a.AsVector2(), b.AsVector2()));
    }

    public Bounds With(Bounds other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    /// <summary>The wider of the gaps along x and y, which is never more than the true distance; 0 or less where they overlap.</summary>
    public float GapTo(Bounds other)
    {
        var gap = Vector2.MaxNative(other.Min - Max, Min - other.Max);
        return float.MaxNative(gap.X, gap.Y);
    }
}
