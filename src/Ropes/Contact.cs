namespace Pelloran.Ropes;

/// <summary>One line of a solver's report.</summary>
/// <param name="BodyA">A rope's particle.</param>
/// <param name="BodyB">Another rope's particle in the particle report; a collider's index in the collider report.</param>
/// <param name="Distance">The gap between the two surfaces; 0 for a crossing.</param>
public readonly record struct Contact(int BodyA, int BodyB, float Distance);
