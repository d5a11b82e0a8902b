using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>One rope of a level, as it was designed.</summary>
/// <param name="PinsIndex">The holder of each pin: the hub, then one to three leaves.</param>
/// <param name="PinsLock">Whether each pin starts locked.</param>
/// <param name="RopeBlueprints">Entry i is the segment from the hub to pin i + 1.</param>
public readonly record struct Rope(int[] PinsIndex, bool[] PinsLock, RopeBlueprint[] RopeBlueprints, int ColorIndex);
