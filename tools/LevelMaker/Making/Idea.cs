using Pelloran.LevelMaker.Drafting;

namespace Pelloran.LevelMaker.Making;

/// <summary>A step and its images under the board's symmetry, with a guess at where they lead.</summary>
internal sealed record Idea(Step[] Steps, Draft Sketch);
