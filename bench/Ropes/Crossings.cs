namespace Pelloran.Bench.Ropes;

/// <summary>How often one line runs over and under another as seen from above. A sign is the side that it comes from.</summary>
internal readonly record struct Crossings(int Over, int Under, int SignedOver, int SignedUnder)
{
    public bool Any => Over + Under > 0;

    public Crossings With(bool onTop, int sign) => onTop
        ? this with { Over = Over + 1, SignedOver = SignedOver + sign }
        : this with { Under = Under + 1, SignedUnder = SignedUnder + sign };
}
