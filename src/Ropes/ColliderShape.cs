namespace Pelloran.Ropes;

/// <summary>What a collider is made from. The capsules must be symmetric left to right for the board to be mirrored.</summary>
public sealed record ColliderShape(ColliderKind Kind, int Filter, params Capsule[] Capsules);
