using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelloran.Ropes;

/// <summary>Line segment arithmetic. It uses no fused multiply-add, so every processor gives the same bits.</summary>
public static class Geometry
{
    private const float Tiny = 1e-10f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Between(Vector3 from, Vector3 to, float share) => from + ((to - from) * share);

    /// <summary>
    /// Adds up as <see cref="Vector3.Dot"/> does, x and y first and then z, but in plain multiplications and additions, which
    /// finish sooner than the processor's dot product instruction.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector3 a, Vector3 b)
    {
        var products = a * b;
        return (products.X + products.Y) + products.Z;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Length(Vector3 vector) => MathF.Sqrt(Dot(vector, vector));

    /// <summary>How far along each of two segments their closest points lie, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (float OnA, float OnB) Closest(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2)
    {
        var a = a2 - a1;
        var b = b2 - b1;
        var offset = a1 - b1;
        var aa = Dot(a, a) + Tiny;
        var bb = Dot(b, b) + Tiny;
        var ab = Dot(a, b);
        var ao = Dot(a, offset);
        var bo = Dot(b, offset);
        var onA = Saturate(((ab * bo) - (ao * bb)) / float.MaxNative((aa * bb) - (ab * ab), Tiny));
        var onB = Saturate(((ab * onA) + bo) / bb);
        return (Saturate(((ab * onB) - ao) / aa), onB);
    }

    /// <summary>Whether two segments cross as seen from above, and how far along each.</summary>
    public static bool Cross(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out float onA, out float onB)
    {
        var sideA1 = Side(b1, b2, a1);
        var sideA2 = Side(b1, b2, a2);
        var sideB1 = Side(a1, a2, b1);
        var sideB2 = Side(a1, a2, b2);

        // A point exactly on the line counts to one side, so a crossing at the joint of two elements is found once.
        var crosses = (sideA1 > 0f) != (sideA2 > 0f) && (sideB1 > 0f) != (sideB2 > 0f);
        onA = crosses ? sideA1 / (sideA1 - sideA2) : 0f;
        onB = crosses ? sideB1 / (sideB1 - sideB2) : 0f;
        return crosses;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector3 Limit(Vector3 vector, float length)
    {
        var squared = Dot(vector, vector);
        return squared > length * length ? vector * (length / MathF.Sqrt(squared)) : vector;
    }

    internal static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static float Side(Vector3 from, Vector3 to, Vector3 point)
    {
        return ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saturate(float value) => float.MinNative(float.MaxNative(value, 0f), 1f);
}
