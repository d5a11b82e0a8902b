using System.Runtime.InteropServices;
using Marvesk.Corvane.Factory;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>One coloured rope: a hub pin, and one to three leaf pins that are each tied to the hub by a segment.</summary>
public sealed class Rope : SceneObject, IPrudoct
{
    /// <summary>Divided by the collect speed, the seconds that the flight into the hub takes.</summary>
    private const float Duration = 0.3f;

    private const float PopTime = 0.25f;

    private readonly float m_CollectSpeed = 0.6f;
    private readonly RopeMaterial m_StretchMaterial = RopeMaterial.Stretched;
    private readonly CollectBurst m_CollectRopeParticle;
    private readonly RopePin[] m_Pins;
    private readonly SoundSource m_audioSource = new("rope-collect");
    private readonly Wait m_delayTimeToPlayParticle = Wait.Seconds(0.25f);
    private int m_colorIndex;
    private int m_touchedPinIndex;
    private float m_ropeLength;

    public Rope(int pinCount)
    {
        m_Pins = [.. Enumerable.Range(0, pinCount).Select(_ => Add(new RopePin()))];
        Segments = [.. Enumerable.Range(1, pinCount - 1).Select(_ => Add(new RopeSegment(this)))];
        m_CollectRopeParticle = Add(new CollectBurst());
    }

    /// <summary>Segment k ties the hub to pin k + 1.</summary>
    public RopeSegment[] Segments { get; }

    /// <summary>The hub, then the leaves.</summary>
    public RopePin[] Pins => m_Pins;

    /// <summary>The segments that the pin last touched pulls on.</summary>
    public List<RopeSegment> SelectedSegments { get; } = new(3);

    public int PinsCount => m_Pins.Length;

    /// <summary>The number of segments.</summary>
    public int RopesCount => Segments.Length;

    public Vector2 CollectPosition => m_Pins[0].Position;

    /// <summary>The designed colour, even when a level in the loop shows another.</summary>
    public int RopeColorIndex => m_colorIndex;

    public IEnumerable<Wait> InitializeRope(
        RopeBlueprint[] actorsBlueprint,
        PinHolder[] pinHolders,
        bool[] pinsLockState,
        RopeMaterial ropeMaterial,
        PinMaterial pinMaterial,
        Color ropeColor,
        int colorIndex,
        float length,
        bool isEditor)
    {
        yield return Wait.Frame;
        (m_ropeLength, m_colorIndex) = (length, colorIndex);
        m_CollectRopeParticle.SetColor(ropeColor);
        foreach (var (i, pin) in m_Pins.Index())
        {
            yield return Wait.For(pin.InitializePin(i, pinHolders[i], pinMaterial, pinsLockState[i]));
        }

        foreach (var (k, segment) in Segments.Index())
        {
            var (hub, leaf) = (m_Pins[0].PhysicsCollider.Body, m_Pins[k + 1].PhysicsCollider.Body);
            yield return Wait.For(
                segment.InitializeSegment(k, actorsBlueprint[k], hub, leaf, ropeMaterial, m_StretchMaterial, length, isEditor));
        }

        Run(WatchStretch());
    }

    public void TouchPin(RopePin pin)
    {
        m_touchedPinIndex = pin.Index;
        SelectedSegments.Clear();
        SelectedSegments.AddRange(SegmentsOf(pin));
    }

    /// <summary>Holds a place for the touched pin within a rope's length of each pin it is tied to, taking those pins in turn.</summary>
    /// <param name="stretched">The <see cref="StretchedValue"/> before the move.</param>
    public Vector2 GetAcceptablePinPosition(Vector2 position, out float stretched)
    {
        stretched = StretchedValue();
        foreach (var pin in m_Pins)
        {
            var tied = (pin.Index == 0) != (m_touchedPinIndex == 0) && !pin.CollectedPin;
            if (tied && Vector2.Distance(position, pin.Position) > m_ropeLength)
            {
                position = pin.Position - (Vector2.Normalize(pin.Position - position) * m_ropeLength);
                m_Pins[m_touchedPinIndex].ForcePosition(new Vector3(position, 0));
            }
        }

        return position;
    }

    /// <summary>How far the most stretched of the selected segments is beyond its limit.</summary>
    public float StretchedValue() => MostStretched(CollectionsMarshal.AsSpan(SelectedSegments));

    /// <summary>
    /// The same for the segments that one pin pulls on. A pin that is settling asks this, since by then the player may
    /// have picked another pin of the rope, and the selection is that pin's.
    /// </summary>
    public float StretchedValue(RopePin pin) => MostStretched(SegmentsOf(pin));

    public void UpdateAttachPinColliders() => Array.ForEach(Segments, segment => segment.UpdateAttachPinCollider());

    public void RotatePins180(float t)
    {
        foreach (var pin in m_Pins)
        {
            pin.RotatePin180(t);
        }
    }

    /// <summary>Flies the leaves into the hub, calls back as they meet, and pops.</summary>
    public void CollectRope(Action? collected)
    {
        HapticController.SuccessHaptic();
        Array.ForEach(Segments, segment => segment.StartCollecting());
        Run(Collect(collected));
    }

    /// <summary>Collects one cut segment and its leaf. The rest of the rope stays in play.</summary>
    public void CollectSegment(RopeSegment segment)
    {
        HapticController.SuccessHaptic();
        segment.StartCollecting();
        Run(Collect(segment));
    }

    public void ChangeMaterial(RopeMaterial ropeMaterial, PinMaterial pinMaterial, int colorIndex)
    {
        m_colorIndex = colorIndex;
        Array.ForEach(m_Pins, pin => pin.ChangeMaterial(pinMaterial));
        Array.ForEach(Segments, segment => segment.SetMaterial(ropeMaterial));
    }

    private static float MostStretched(ReadOnlySpan<RopeSegment> segments)
    {
        var most = 0f;
        foreach (var segment in segments)
        {
            most = MathF.Max(most, segment.StretchedValue());
        }

        return most;
    }

    /// <summary>The hub pulls on every segment, a leaf on its own.</summary>
    private ReadOnlySpan<RopeSegment> SegmentsOf(RopePin pin) => pin.Index == 0 ? Segments : Segments.AsSpan(pin.Index - 1, 1);

    private IEnumerable<Wait> WatchStretch()
    {
        while (true)
        {
            foreach (var segment in Segments)
            {
                segment.CheckRopeStretched();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Collect(Action? collected)
    {
        Array.ForEach(m_Pins, pin => pin.StartCollecting());
        yield return Wait.For(FlyIntoHub(Segments));
        Array.ForEach(m_Pins, pin => pin.PinHolder.DetachPin(pin));
        collected?.Invoke();
        Array.ForEach(m_Pins, pin => pin.CollectEffect(PopTime));
        yield return m_delayTimeToPlayParticle;
        m_CollectRopeParticle.Play(new Vector3(CollectPosition, -0.5f));
    }

    private IEnumerable<Wait> Collect(RopeSegment segment)
    {
        var leaf = m_Pins[segment.RopeIndex + 1];
        leaf.StartCollecting();
        Array.ForEach(m_Pins, pin => pin.IsWaiting = true);
        yield return Wait.For(FlyIntoHub(segment));
        leaf.PinHolder.DetachPin(leaf);
        leaf.CollectEffect(PopTime);
        Array.ForEach(m_Pins, pin => pin.IsWaiting = false);
    }

    private IEnumerable<Wait> FlyIntoHub(params RopeSegment[] segments)
    {
        m_audioSource.Play();
        var elapsed = 0f;
        while (elapsed < Duration)
        {
            elapsed += Clock.Step * m_CollectSpeed;
            foreach (var segment in segments)
            {
                var leaf = m_Pins[segment.RopeIndex + 1];
                leaf.CollectPin(new Vector3(CollectPosition, 0), MathF.Min(1, elapsed / Duration));
                segment.CollectRope(Vector2.Distance(CollectPosition, leaf.Position));
            }

            yield return Wait.Frame;
        }
    }
}
