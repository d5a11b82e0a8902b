namespace Pelloran.Engine.Physics;

/// <summary>A ball around its object that rays can hit.</summary>
public sealed class Collider : Component
{
    public required float Radius { get; init; }

    /// <summary>The ball's centre, relative to the object's place in the world.</summary>
    public Vector3 Offset { get; init; }

    public string? Layer { get; init; }

    public string? Tag { get; init; }

    protected override void OnEnable() => App.Colliders.Live.Add(this);

    protected override void OnDisable() => App.Colliders.Live.Remove(this);

    /// <summary>How far along the ray it enters the ball; infinite for a miss.</summary>
    internal float DistanceAlong(Ray ray)
    {
        var toCentre = Owner.WorldPosition + Offset - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        var depth = (Radius * Radius) - (toCentre - (along * ray.Direction)).LengthSquared();
        return depth < 0 || along < 0 ? float.PositiveInfinity : along - MathF.Sqrt(depth);
    }
}
