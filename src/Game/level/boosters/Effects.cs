namespace Marvesk.Corvane.Booster;

/// <summary>Particle effects that the boosters' figures share.</summary>
internal static class Effects
{
    /// <summary>One ring that flashes out from the point of a blow.</summary>
    public static ParticleEffect ShockRing(float diameter) => new()
    {
        Art = "effects/ring",
        Colors = [Palette.Sunshine],
        Burst = 1,
        Life = (0.3f, 0.3f),
        Speed = (0, 0),
        Diameter = (diameter, diameter),
        LeavesTrail = true,
    };
}
