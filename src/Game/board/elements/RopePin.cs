using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>An end of a rope. This file has its set-up, its lock and its collection; the drag has a file of its own.</summary>
public sealed partial class RopePin() : Pin(Rigging.Pin, Tag), ILockable
{
    /// <summary>The tag of the collider that a touch hits.</summary>
    public const string Tag = "Pin";

    /// <summary>The heights at which the body and the knob are drawn, relative to the pin. The rope is tied on between them.</summary>
    internal const float BodyZ = -0.16f;

    internal const float KnobZ = -0.3f;
    private const float PopScale = 1.5f;
    private const float PulseSpeed = 0.2f;
    private const float PulseScale = 1.1f;

    private readonly Curve m_HeightCurve = new((0, 0), (0.5f, 0.9f), (1, 0.2f));
    private Rope m_rope = null!;
    private PinMaterial m_defaultMaterial = PinMaterial.Steel;
    private Routine? m_pulse;
    private Vector3 m_pinPosition;
    private bool m_isLock;

    /// <summary>The place in its rope; 0 is the hub.</summary>
    public int Index { get; private set; }

    public bool CollectedPin { get; private set; }

    /// <summary>The pin is being collected, or has been.</summary>
    public bool IsLeaving { get; private set; }

    public PinMaterial Material => m_isLock ? PinMaterial.Steel : m_defaultMaterial;

    /// <summary>Multiplies the drawn size while the hammer looks for a target.</summary>
    public float MeshScale { get; private set; } = 1;

    public IEnumerable<Wait> InitializePin(int index, PinHolder pinHolder, PinMaterial material, bool isLock)
    {
        Index = index;
        PhysicsCollider.Body.Thickness = 0;
        LockPin(isLock);
        ChangeMaterial(material);
        StandOn(pinHolder);
        yield return Wait.Frame;
    }

    public void LockPin(bool isLock) => m_isLock = isLock;

    public bool IsLock() => m_isLock;

    public override bool IsBreakable() => m_isLock;

    public override void Break()
    {
        HapticController.MediumHaptic();
        LockPin(false);
    }

    /// <summary>A locked pin shows its material once it is unlocked.</summary>
    public void ChangeMaterial(PinMaterial material) => m_defaultMaterial = material;

    /// <summary>Moves the pin, and makes that its resting position.</summary>
    public override void SetPosition(Vector3 position) => WorldPosition = m_pinPosition = position;

    /// <summary>Moves the pin at its present height.</summary>
    public void ForcePosition(Vector3 position) => WorldPosition = position with { Z = WorldPosition.Z };

    /// <summary>Makes its holder the pin's resting position, without moving it.</summary>
    public void UpdatePosition() => m_pinPosition = new Vector3(PinHolder.Position, 0);

    /// <summary>One frame of the somersault into the hub.</summary>
    /// <param name="time">From 0 to 1.</param>
    public void CollectPin(Vector3 couplePinPosition, float time)
    {
        Angles = new Vector3(Math.Clamp(time * 360, 0, 180), 0, 0);
        WorldPosition = Vector3.Lerp(m_pinPosition, couplePinPosition, time) - (Vector3.UnitZ * m_HeightCurve.At(time));
    }

    /// <summary>Swells and then shrinks to nothing, each in this many seconds.</summary>
    public void CollectEffect(float time)
    {
        CollectedPin = true;
        TouchTarget.Enabled = false;
        this.ScaleTo(PopScale, time);
        After(time, () => this.ScaleTo(0, time));
    }

    /// <summary>Takes the pin out of play, even out of the player's hand. From now on it passes through other ropes.</summary>
    internal void StartCollecting()
    {
        AbandonDrag();
        IsLeaving = true;
        PhysicsCollider.Enabled = false;
    }

    internal override void Draw(BoardBatch batch)
    {
        // The simulated body, which can trail a flick by a frame or two, is where the rope is tied.
        var at = batch.Turned(PhysicsCollider.Body.Position);
        var size = Scale.X * MeshScale;
        var scale = new Vector2(size, size * MathF.Max(0.25f, MathF.Abs(float.CosPi(Angles.X / 180))));
        batch.Shadow(at with { Z = at.Z + BodyZ }, size);
        batch.Sprite(BoardSprite.PinBody(Material), at with { Z = at.Z + BodyZ }, scale);
        batch.Sprite(m_isLock ? BoardSprite.PinLock : BoardSprite.PinKnob(Material), at with { Z = at.Z + KnobZ }, scale);
    }

    protected override void OnCreate() => m_rope = FindAbove<Rope>() ?? throw new InvalidOperationException($"{this} has no rope.");

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenWhileEnabled(HammerPresenter.OnSelectedHammer, ScaleDimmer);
        ListenWhileEnabled(HammerPresenter.OnUnSelectedHammer, FixScaleDimmer);
    }

    private void ScaleDimmer()
    {
        FixScaleDimmer();
        if (m_isLock)
        {
            m_pulse = Run(Pulse.Between(1, PulseScale, PulseSpeed, scale => MeshScale = scale));
        }
    }

    private void FixScaleDimmer()
    {
        m_pulse?.Stop();
        MeshScale = 1;
    }
}
