using Marvesk.Corvane.Factory;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>A stone that takes up a holder until the hammer breaks it. Ropes bend round it, but it holds none back.</summary>
public sealed class Obstacle() : Pin(Rigging.Obstacle, tag: null), IPrudoct
{
    private const float Top = -0.2f;

    public void InitializePin(PinHolder pinHolder) => StandOn(pinHolder);

    public override bool IsBreakable() => true;

    public override void Break()
    {
        HapticController.MediumHaptic();
        PinHolder.DetachPin(this);
        Destroy();
    }

    internal override void Draw(BoardBatch batch)
    {
        batch.Shadow(new Vector3(Position, Top), 1.25f);
        batch.Sprite(BoardSprite.Obstacle, new Vector3(Position, Top), Vector2.One);
    }
}
