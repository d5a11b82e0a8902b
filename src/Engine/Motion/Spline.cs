namespace Pelloran.Engine.Motion;

/// <summary>A Catmull-Rom curve through points, each stretch taking time in proportion to its length.</summary>
internal sealed class Spline(Vector3[] points)
{
    private readonly float _length = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Vector3 At(float t)
    {
        var left = t * _length;
        for (var i = 0; i < points.Length - 1 && t != 1; i++)
        {
            var stretch = Vector3.Distance(points[i], points[i + 1]);
            if (stretch > 0 && (left <= stretch || i == points.Length - 2))
            {
                return Between(i, left / stretch);
            }

            left -= stretch;
        }

        return points[^1];
    }

    private Vector3 Between(int index, float t)
    {
        var (from, to) = (points[index], points[index + 1]);

        // An end, or a point given twice, continues straight on.
        var before = index > 0 && points[index - 1] != from ? points[index - 1] : (2 * from) - to;
        var after = index + 2 < points.Length && points[index + 2] != to ? points[index + 2] : (2 * to) - from;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cube = after - before + (3 * (from - to));
        return from + (t / 2 * (to - before + (t * (square + (t * cube)))));
    }
}
