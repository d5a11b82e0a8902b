using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>Something that stands on a holder.</summary>
public abstract class Pin : BoardPiece, IBreakable
{
    /// <summary>The radius within which a touch hits: well beyond what is drawn, and short of a neighbour's.</summary>
    private const float TouchRadius = 0.44f;

    private PinHolder m_pinHolder = null!;

    private protected Pin(ColliderShape shape, string? tag)
    {
        PhysicsCollider = Add(new PhysicsCollider(shape));
        TouchTarget = Add(new Collider { Radius = TouchRadius, Tag = tag });
    }

    public PhysicsCollider PhysicsCollider { get; }

    public PinHolder PinHolder => m_pinHolder;

    /// <summary>The index of its holder.</summary>
    public int PinIndex => m_pinHolder.Index;

    public new Vector2 Position => WorldPosition.AsVector2();

    private protected Collider TouchTarget { get; }

    /// <summary>Links the holder, and returns its position.</summary>
    public Vector2 SetHolder(PinHolder pinHolder) => (m_pinHolder = pinHolder).Position;

    public void RotatePin180(float rotation) => Angles = Angles with { Y = rotation };

    public virtual void SetPosition(Vector3 position) => WorldPosition = position;

    public abstract void Break();

    public abstract bool IsBreakable();

    /// <summary>Puts the pin on its first holder.</summary>
    private protected void StandOn(PinHolder pinHolder)
    {
        SetPosition(new Vector3(SetHolder(pinHolder), 0));
        PhysicsCollider.Place();
        pinHolder.AttachPin(this);
    }
}
