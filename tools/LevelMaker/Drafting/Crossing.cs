namespace Pelloran.LevelMaker.Drafting;

/// <summary>A place where a strand meets another.</summary>
/// <param name="Point">The strand's first point beyond the place.</param>
internal readonly record struct Crossing(Vector2 Place, int Point, bool IsOver);
