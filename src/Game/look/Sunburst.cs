namespace Marvesk.Corvane.Look;

/// <summary>Slowly turning rays, to stand behind something worth having.</summary>
public sealed class Sunburst : Picture
{
    private const float DegreesPerSecond = 14;

    public Sunburst(float size) : base("effects/rays", size) => Tint = Palette.Sunshine;

    protected override void OnUpdate() => Rotation = (Rotation + (DegreesPerSecond * Clock.Step)) % 360;
}
