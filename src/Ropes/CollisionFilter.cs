using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>Filter words: the low 16 bits say what a thing is, the high 16 bits what it collides with.</summary>
public static class CollisionFilter
{
    public const int Everything = 0xFFFF;
    public const int Nothing = 0;

    /// <summary>The word that the particles of a new rope carry.</summary>
    public static readonly int Rope = Make(1);

    public static int Make(int category, int mask = Everything) => WithMask(1 << category, mask);

    public static int WithMask(int filter, int mask) => (mask << 16) | (filter & 0xFFFF);

    /// <summary>The lowest category in the word, or 32 when it has none.</summary>
    public static int CategoryOf(int filter) => BitOperations.TrailingZeroCount(filter & 0xFFFF);

    /// <summary>Whether each of the two has the other in its mask.</summary>
    public static bool Collide(int a, int b) => (a & (b >>> 16)) != 0 && (b & (a >>> 16)) != 0;
}
