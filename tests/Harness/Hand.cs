namespace Pelloran.Harness;

/// <summary>The way a finger travels over the board: straight and even, or as unsteadily as a person's.</summary>
public sealed class Hand
{
    private const int SteadyFrames = 24;
    private const int FewestFrames = 12;
    private const int MostFrames = 54;

    /// <summary>How far a drag strays to the side, in board units.</summary>
    private const float Wobble = 0.25f;

    /// <summary>How far from the middle of its holder a pin is let go, along each axis.</summary>
    private const float Miss = 0.1f;

    private readonly Random? _random;

    private Hand(Random? random) => _random = random;

    public static Hand Steady { get; } = new(null);

    /// <summary>A hand that drags at another speed and along another curve each time.</summary>
    public static Hand Shaky(int seed) => new(new Random(seed));

    /// <summary>Where the finger is in each frame of a drag between two points of the board.</summary>
    public IEnumerable<Vector3> Trace(Vector3 from, Vector3 to)
    {
        var frames = _random?.Next(FewestFrames, MostFrames + 1) ?? SteadyFrames;
        var aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * Stray(Wobble);
        var bends = _random?.Next(1, 4) ?? 1;
        var end = to + new Vector3(Stray(Miss), Stray(Miss), 0);
        return Enumerable.Range(1, frames)
            .Select(frame => (float)frame / frames)
            .Select(share => Vector3.Lerp(from, end, share) + (aside * float.SinPi(share * bends)));
    }

    private float Stray(float reach) => _random is null ? 0 : ((2 * _random.NextSingle()) - 1) * reach;
}
