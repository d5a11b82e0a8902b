using Marvesk.Corvane.Factory;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>A key that hangs on a rope, and flies into its handcuff when that rope is collected.</summary>
public sealed class KeyChain : BoardPiece, IPrudoct
{
    private const string Unlock = "Unlock";
    private const string Rotate = "Rotate";
    private const float FlightTime = 0.2f;
    private const float ShrinkTime = 0.1f;

    /// <summary>Above everything else on the board.</summary>
    private const float FlightZ = -3;

    /// <summary>From the middle of the key's picture to the ring that the rope runs through.</summary>
    private const float RingOffset = 0.24f;

    private readonly Wait m_delay = Wait.Seconds(0.1f);
    private readonly ClipPlayer m_animator;
    private readonly SceneObject m_Key;
    private RopeActor? m_rope;

    /// <summary>The way the blade points: square to the rope while the key hangs.</summary>
    private Vector2 m_heading = Vector2.UnitX;

    private float m_twist;

    public KeyChain()
    {
        PhysicsCollider = Add(new PhysicsCollider(Rigging.Charm));
        m_Key = Add(new SceneObject { Name = "Key" });
        m_animator = Add(new ClipPlayer
        {
            States =
            {
                [Unlock] = new Clip(FlightTime).Track(degrees => m_twist = degrees, (0, 0), (FlightTime, 360)),
                [Rotate] = new Clip(0.2f).Track(degrees => m_twist = degrees, (0, 0), (0.12f, -90)),
            },
        });
    }

    public PhysicsCollider PhysicsCollider { get; }

    public Handcuff? Handcuff { get; private set; }

    public void AttachHandcuff(Handcuff handcuff) => Handcuff = handcuff;

    /// <summary>Frees the handcuff's ropes at once, then shows why.</summary>
    public void ReleaseTheKey()
    {
        m_rope = null;
        DeactiveCollider();
        m_animator.Play(Unlock);
        Run(MoveKeyToLock());
    }

    public void DeactiveCollider()
    {
        PhysicsCollider.Enabled = false;
        Handcuff?.DeactiveColliders();
        Solver.UpdateCollider();
    }

    public void UnlockHandcuff() => Handcuff?.UnlockHandcuff();

    /// <summary>Joins the rope that the key's collider has been pinned to.</summary>
    internal void HangOn(RopeActor rope)
    {
        m_rope = rope;
        PhysicsCollider.Synchronise();
    }

    internal override void Draw(BoardBatch batch)
    {
        var size = (m_Key.Scale + m_Key.Swell).AsVector2();
        var heading = Vector2.Transform(m_heading, Matrix3x2.CreateRotation(float.DegreesToRadians(m_twist)));
        var at = m_rope is null
            ? m_Key.WorldPosition with { Z = FlightZ }
            : batch.Turned(PhysicsCollider.Body.Position + new Vector3(heading * RingOffset, -RopeTuning.RopeRadius));
        batch.Shadow(at with { Z = MathF.Max(at.Z, Rigging.LiftedZ) }, 0.7f * size.X);
        batch.Sprite(BoardSprite.Key, at, size, heading);
    }

    protected override void OnUpdate()
    {
        if (m_rope is not null)
        {
            var middle = m_rope.Elements.Length / 2;
            var along = m_rope.Positions[middle + 2] - m_rope.Positions[middle - 2];
            var square = Vector2.Lerp(m_heading, new Vector2(along.Y, -along.X), 0.25f);
            m_heading = square.LengthSquared() > 1e-6f ? Vector2.Normalize(square) : m_heading;
        }
    }

    private IEnumerable<Wait> MoveKeyToLock()
    {
        m_Key.MoveTo(Handcuff?.LockPosition ?? WorldPosition, FlightTime);
        m_Key.Punch(1.1f, FlightTime, vibrato: 1);
        yield return m_delay;
        yield return m_delay;
        m_animator.Play(Rotate);
        yield return m_delay;
        UnlockHandcuff();
        m_Key.ScaleTo(0, ShrinkTime);
        yield return m_delay;
        Active = false;
    }
}
