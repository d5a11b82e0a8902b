namespace Pelloran.Engine.Platform;

public static class RandomExtensions
{
    /// <summary>A uniform value from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => min + (random.NextSingle() * (max - min));
}
