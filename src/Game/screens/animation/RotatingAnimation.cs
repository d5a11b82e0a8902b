namespace Marvesk.Corvane.Ui.Animation;

/// <summary>A constant spin, in degrees a second about each axis.</summary>
public sealed class RotatingAnimation : Component
{
    public float m_XSpeed { get; init; } = 1;

    public float m_YSpeed { get; init; } = 1;

    public float m_ZSpeed { get; init; } = 1;

    protected override void OnUpdate()
    {
        var angles = Owner.Angles + (new Vector3(m_XSpeed, m_YSpeed, m_ZSpeed) * Clock.Step);
        Owner.Angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
    }
}
