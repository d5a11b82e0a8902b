namespace Marvesk.Corvane.Ui.Animation;

/// <summary>A constant spin, in degrees a second about each axis.</summary>
public sealed class RotatingAnimation : Component
{
    public float XSpeed { get; init; } = 1;

    public float YSpeed { get; init; } = 1;

    public float ZSpeed { get; init; } = 1;

    protected override void OnUpdate()
    {
        var angles = Owner.Angles + (new Vector3(XSpeed, YSpeed, ZSpeed) * Clock.Step);
        Owner.Angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
