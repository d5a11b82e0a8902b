using Marvesk.Corvane.Booster;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>The simulated length of rope between a hub and one of its leaves.</summary>
public sealed class RopeSegment(Rope rope) : BoardPiece
{
    /// <summary>Beyond the rest length: where the tint begins, and where the stretch is too much.</summary>
    private const float TintSlack = 1.3f;

    private const float LimitSlack = 1.8f;

    /// <summary>A segment that is being collected vanishes below this length.</summary>
    private const float ShortestLength = 0.15f;

    private const float TornStretchingScale = 0.1f;
    private const float TornCollisionTime = 0.3f;
    private const float WidestOutline = 3;
    private const float OutlineSpeed = 4;

    private float m_ropeLength = RopeTuning.RopeLength;
    private float m_currentLength;
    private float m_stretchedLength = 5;
    private float m_currentStretchedValue = 1;
    private float m_refStretchedValue;
    private RopeMaterial m_defaultMaterial;
    private RopeMaterial m_stretchMaterial;
    private Routine? m_outlinePulse;
    private RopeActor? m_actor;
    private RopeCollider m_pin1Collider = null!;
    private RopeCollider m_pin2Collider = null!;

    /// <summary>The key while it hangs here; none once it has been released.</summary>
    private KeyChain? m_key;

    public Rope Rope => rope;

    public RopeActor Actor => m_actor ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>The place in its rope: segment k ties the hub to pin k + 1.</summary>
    public int RopeIndex { get; private set; }

    public bool TearedRope { get; private set; }

    /// <summary>Its collection has begun.</summary>
    public bool CollectedRope { get; private set; }

    /// <summary>A key hangs on the segment, or did.</summary>
    public bool AttachedKey { get; private set; }

    public RopeMaterial Material => m_defaultMaterial;

    /// <summary>From 0, its own colour, to 1, the over-stretched look.</summary>
    public float StretchTint => m_currentStretchedValue;

    /// <summary>From 0 to about 3 while the scissor looks for a target.</summary>
    public float OutlineWidth { get; private set; }

    private bool m_activeOutline => m_outlinePulse is { IsRunning: true };

    public IEnumerable<Wait> InitializeSegment(
        int index,
        RopeBlueprint actorBlueprint,
        RopeCollider pin1,
        RopeCollider pin2,
        RopeMaterial material,
        RopeMaterial stretchMaterial,
        float length,
        bool isEditor)
    {
        (RopeIndex, m_stretchMaterial, m_pin1Collider, m_pin2Collider) = (index, stretchMaterial, pin1, pin2);
        (m_ropeLength, m_stretchedLength) = (length, length + TintSlack);
        ChangeBlueprint(actorBlueprint);
        SetupSegmentSettings();
        SetMaterial(material);
        yield return Wait.For(AttachRopePin());
        if (!isEditor)
        {
            SetRopeLength(length);
            yield return Wait.For(FilterParticlesCollision());
        }
    }

    public IEnumerable<Wait> AttachRopePin()
    {
        yield return Wait.Frames(2);
        Actor.Tie(m_pin1Collider, m_pin2Collider);
    }

    /// <summary>Hangs a key on the middle of the segment.</summary>
    public void AttachKey(KeyChain key)
    {
        (AttachedKey, m_key) = (true, key);
        Actor.Tie(m_pin1Collider, m_pin2Collider, key.PhysicsCollider.Body);
        key.HangOn(Actor);
    }

    public void UpdateAttachPinCollider()
    {
        if (m_key is null)
        {
            Run(AttachRopePin());
        }
        else
        {
            AttachKey(m_key);
        }
    }

    public void SetRopeLength(float ropeLength)
    {
        var cursor = Actor.Cursor;
        (cursor.Position, cursor.Source, cursor.Direction) = (0.9f, 0, false);
        cursor.ChangeLength(ropeLength - Actor.RestLength);
        cursor.Position = 1;
    }

    public void SetMaterial(RopeMaterial material) => m_defaultMaterial = material;

    /// <summary>Measures the segment and moves its tint on by a frame. Both stand still while the outline pulses.</summary>
    public void CheckRopeStretched()
    {
        if (m_activeOutline)
        {
            return;
        }

        m_currentLength = Actor.Length;
        var excess = m_currentLength - m_stretchedLength;
        if (excess > 0 || m_currentStretchedValue > 0.001f)
        {
            var (target, smoothTime) = excess > 0 ? (Math.Clamp(excess, 0.9f, 1), 0.4f) : (0, 0.1f);
            m_currentStretchedValue = Easing.SmoothDamp(m_currentStretchedValue, target, ref m_refStretchedValue, smoothTime);
        }
    }

    /// <summary>How far the segment is stretched beyond its limit.</summary>
    public float StretchedValue() => MathF.Max(0, m_currentLength - (m_ropeLength + LimitSlack));

    /// <summary>Cuts the segment at one of its actor's elements. The halves whip back, and soon pass through everything.</summary>
    public void TearRope(int elementIndex)
    {
        TearedRope = true;
        Actor.Tear(elementIndex);
        Actor.StretchingScale = TornStretchingScale;
        After(TornCollisionTime, () => Actor.SetFilterMask(CollisionFilter.Nothing));
    }

    /// <summary>Lets go of the key, and of the other ropes: one released by force may still be wound round them.</summary>
    public void StartCollecting()
    {
        Actor.SetFilterMask(CollisionFilter.Nothing);
        if (m_key is { } key)
        {
            m_key = null;
            Run(AttachRopePin());
            key.ReleaseTheKey();
        }
    }

    /// <summary>One frame of shrinking into the hub.</summary>
    public void CollectRope(float length)
    {
        CollectedRope = true;
        if (length >= ShortestLength && Actor.RestLength >= ShortestLength)
        {
            Actor.Cursor.ChangeLength(length - Actor.RestLength);
        }
        else if (Active)
        {
            RopeCollisionChecker.Instance?.SegmentVanished();
            Active = false;
        }
    }

    public void OutlineDimmer()
    {
        HideOutline();
        m_outlinePulse = Run(Pulse.Between(0, WidestOutline, OutlineSpeed, width => OutlineWidth = width));
    }

    public void HideOutline()
    {
        m_outlinePulse?.Stop();
        OutlineWidth = 0;
    }

    internal override void Draw(BoardBatch batch)
    {
        if (m_actor is not null)
        {
            var outline = OutlineWidth / WidestOutline;
            new RopeRibbon(batch, m_actor, m_defaultMaterial) { Tint = (m_stretchMaterial, StretchTint), Outline = outline }.Draw();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_actor?.Enabled = true;
        ListenWhileEnabled(ScissorPresenter.OnSelectedScissor, OutlineDimmer);
        ListenWhileEnabled(ScissorPresenter.OnUnSelectedScissor, HideOutline);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_actor?.Enabled = false;
    }

    private void ChangeBlueprint(RopeBlueprint blueprint)
    {
        blueprint.Thickness = RopeTuning.RopeRadius;
        Array.Fill(blueprint.Radii, RopeTuning.RopeRadius);
        m_actor = SolverRepository.SolverOf(this).AddRope(blueprint);
        m_actor.Owner = this;
    }

    private void SetupSegmentSettings() =>
        (Actor.StretchingScale, Actor.StretchCompliance, Actor.MaxCompression, Actor.BendCompliance) = (0.95f, 0, 0.5f, 0);

    private IEnumerable<Wait> FilterParticlesCollision()
    {
        yield return Wait.Frames(3);
        Actor.FilterEnds();
    }
}
