/*
 * Lets a developer drag a physics-backed pin about the board: OnTouch raises it, Move slides it in
 * the plane, and EndTouch sets it down at z 0. Input changes the piece's Position, while Draw
 * reads the physics body, so the picture shows where the rope's anchor really is.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>A pin of the rope test. It needs no holder, and stays wherever on the board it is dropped.</summary>
public sealed class BenchPin : BoardPiece, IPickable
{
    /// <summary>
    /// Half the board's span on each axis. Move clamps between minus and plus this, which takes the
    /// board to be centred on the origin.
    /// </summary>
    private readonly Vector2 m_reach;

    public BenchPin(BoardLayout layout, int holder)
    {
        (Position, m_reach) = (layout.HolderPosition(holder), layout.Span / 2);
        PhysicsCollider = Add(new PhysicsCollider(Rigging.Pin));
        Add(new Collider { Radius = layout.Pitch / 2, Offset = new Vector3(0, 0, RopePin.KnobZ) });
    }

    public PhysicsCollider PhysicsCollider { get; }

    public PinMaterial Material { get; set; } = PinMaterial.Steel;

    public void OnTouch() => Position = Position with { Z = Rigging.LiftedZ };

    /// <summary>
    /// Only x and y come from the argument; keeping Z preserves the lift that OnTouch gave.
    /// </summary>
    public void Move(Vector3 pinPosition) => Position = new Vector3(Vector2.Clamp(pinPosition.AsVector2(), -m_reach, m_reach), Position.Z);

    public void EndTouch() => Position = Position with { Z = 0 };

    internal override void Draw(BoardBatch batch)
    {
        var at = PhysicsCollider.Body.Position;
        batch.Shadow(at with { Z = at.Z + RopePin.BodyZ }, 1);
        batch.Sprite(BoardSprite.PinBody(Material), at with { Z = at.Z + RopePin.BodyZ }, Vector2.One);
        batch.Sprite(BoardSprite.PinKnob(Material), at with { Z = at.Z + RopePin.KnobZ }, Vector2.One);
    }
}
