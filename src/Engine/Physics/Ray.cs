namespace Pelloran.Engine.Physics;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets a plane, or null when it runs along the plane or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        var distance = -Plane.DotCoordinate(plane, Origin) / approach;
        return MathF.Abs(approach) < 1e-6f || distance < 0 ? null : Origin + (Direction * distance);
    }
}
