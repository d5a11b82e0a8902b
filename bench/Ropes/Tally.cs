namespace Pelloran.Bench.Ropes;

/// <summary>What happened over a run.</summary>
internal sealed class Tally
{
    public int Boards { get; set; }

    public int Moves { get; set; }

    /// <summary>Moves after which the pin was back on its holder.</summary>
    public int Refused { get; set; }

    public int Collected { get; set; }

    public float Longest { get; set; }

    public int Tunnelled { get; set; }

    /// <summary>Passes that showed only inside a pin that moved that frame, and so were not counted as tunnelled.</summary>
    public int LetOff { get; set; }

    public int NonFinite { get; set; }

    public int FalseReleases { get; set; }

    public int FalseHolds { get; set; }
}
