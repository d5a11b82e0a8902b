using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>The shape a rope starts in: where each of its particles lies, from the first end to the last.</summary>
public sealed class RopeBlueprint
{
    /// <summary>Two particles for each end and two between them.</summary>
    public const int MinParticles = 6;

    public const int MaxParticles = 256;

    public RopeBlueprint(IEnumerable<Vector3> positions, float restLength = RopeTuning.RopeLength)
    {
        Positions = [.. positions];
        ArgumentOutOfRangeException.ThrowIfLessThan(Positions.Count, MinParticles, nameof(positions));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Positions.Count, MaxParticles, nameof(positions));
        RestLength = restLength;
        Radii = [.. Positions.Select(_ => RopeTuning.RopeRadius)];
    }

    public IReadOnlyList<Vector3> Positions { get; }

    public float RestLength { get; }

    /// <summary>The radius with which each particle collides.</summary>
    public float[] Radii { get; }

    /// <summary>The radius with which the rope is drawn.</summary>
    public float Thickness { get; set; } = RopeTuning.RopeRadius;
}
