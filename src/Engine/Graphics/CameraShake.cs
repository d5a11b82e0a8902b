namespace Pelloran.Engine.Graphics;

/// <summary>Jolts its object, the camera, each time it is switched on; the jolt dies away by itself.</summary>
public sealed class CameraShake : Component
{
    // In units of the world.
    private const float Strength = 0.14f;

    private Vector3 _offset;
    private float _age;

    public CameraShake() => Enabled = false;

    protected override void OnEnable() => _age = 0;

    protected override void OnUpdate()
    {
        _age += Clock.Step;
        Displace(new Vector3(MathF.Sin(_age * 71), MathF.Cos(_age * 53), 0) * Strength * MathF.Exp(-7 * _age));
    }

    protected override void OnDisable() => Displace(Vector3.Zero);

    private void Displace(Vector3 offset)
    {
        Owner.Position += offset - _offset;
        _offset = offset;
    }
}
