namespace Pelloran.Engine.Physics;

/// <summary>Casts against the colliders that are switched on. A cast sees one layer; null is the default layer.</summary>
public sealed class Colliders
{
    internal List<Collider> Live { get; } = [];

    /// <summary>The first collider along a ray.</summary>
    public Collider? Cast(Ray ray, string? layer = null, float reach = float.MaxValue)
    {
        Collider? first = null;
        foreach (var collider in Live)
        {
            if (collider.Layer == layer && collider.DistanceAlong(ray) is var distance && distance < reach)
            {
                (first, reach) = (collider, distance);
            }
        }

        return first;
    }

    /// <summary>The first collider on the line between two points.</summary>
    public Collider? Cast(Vector3 from, Vector3 to, string? layer = null) =>
        Cast(new Ray(from, Vector3.Normalize(to - from)), layer, Vector3.Distance(from, to));
}
