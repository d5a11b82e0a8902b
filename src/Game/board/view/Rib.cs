namespace Marvesk.Corvane.Map;

/// <summary>A cross-section of a rope's ribbon.</summary>
/// <param name="Heading">Along the rope as seen from above, of length 1.</param>
/// <param name="Length">From the start of the rope.</param>
/// <param name="Room">How far the rib may reach to its left (x) and right (y) before it meets a neighbour on the inside of a bend.</param>
internal record struct Rib(Vector3 Point, Vector2 Heading, float Length, Vector2 Room)
{
    /// <summary>The most ribs to an element.</summary>
    public const int MostSteps = 6;

    /// <summary>About the turn from one rib to the next, in radians.</summary>
    private const float StepTurn = 0.16f;

    /// <summary>Lays ribs along a smooth curve through the points, closer together where it bends, and returns those it laid.</summary>
    public static Span<Rib> Trace(ReadOnlySpan<Vector3> points, Span<Rib> ribs)
    {
        var count = 1;
        ribs[0] = new Rib(points[0], Flatten(TangentAt(points, 0), Vector2.UnitX), 0, Vector2.One);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to, leaving, arriving) = (points[i], points[i + 1], TangentAt(points, i), TangentAt(points, i + 1));
            var heading = ribs[count - 1].Heading;
            var steps = Math.Min(MostSteps, 1 + (int)(Vector2.Distance(heading, Flatten(arriving, heading)) / StepTurn));
            var square = (3 * (to - from)) - (2 * leaving) - arriving;
            var cube = (2 * (from - to)) + leaving + arriving;
            for (var step = 1; step <= steps; step++, count++)
            {
                var t = (float)step / steps;
                var point = from + (t * (leaving + (t * (square + (t * cube)))));
                ribs[count] = Follow(ref ribs[count - 1], point, leaving + (t * ((2 * square) + (3 * t * cube))));
            }
        }

        return ribs[..count];
    }

    private static Rib Follow(ref Rib last, Vector3 point, Vector3 tangent)
    {
        var heading = Flatten(tangent, last.Heading);
        var step = (point - last.Point).AsVector2().Length();
        var radius = step / (Vector2.Distance(last.Heading, heading) + 1e-5f);
        var room = Vector2.Cross(last.Heading, heading) > 0 ? new Vector2(radius, 1) : new Vector2(1, radius);
        last.Room = Vector2.Min(last.Room, room);
        return new Rib(point, heading, last.Length + step, room);
    }

    private static Vector3 TangentAt(ReadOnlySpan<Vector3> points, int i) =>
        (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;

    private static Vector2 Flatten(Vector3 direction, Vector2 otherwise) =>
        direction.AsVector2().LengthSquared() > 1e-8f ? Vector2.Normalize(direction.AsVector2()) : otherwise;
}
