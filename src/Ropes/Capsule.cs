using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>One piece of a collider's shape, about the collider's own position.</summary>
public readonly record struct Capsule(Vector3 From, Vector3 To, float Radius);
