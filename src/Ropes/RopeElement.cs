namespace Pelloran.Ropes;

/// <summary>One link of a body: the capsule between two of the solver's particles.</summary>
public readonly record struct RopeElement(int Particle1, int Particle2);
