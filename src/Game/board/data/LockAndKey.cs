namespace Marvesk.Corvane.LevelEditor;

/// <summary>A handcuff and the place of its key.</summary>
/// <param name="RopeIndex">The segment that carries the key, counted over all the level's segments in building order.</param>
public readonly record struct LockAndKey(Vector2 LockPosition, float LockDegree, int RopeIndex);
