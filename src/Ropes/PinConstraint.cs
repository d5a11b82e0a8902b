using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>Ties a particle to the point at an offset from a collider: rigidly, unless it is given a compliance.</summary>
public readonly record struct PinConstraint(int Particle, RopeCollider Collider, Vector3 Offset = default, float Compliance = 0f);
