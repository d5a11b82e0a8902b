using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Haptic;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

// Resting, held, settling, and resting again. A pin pulled too hard snaps back, and ignores the rest of that touch.
public sealed partial class RopePin : IPickable
{
    private const float MinimumDistanceToFix = 0.2f;
    private const float SettleSmoothTime = 0.1f;
    private const float HolderCastReach = 3;

    private readonly float m_SelectedScale = 1.2f;
    private readonly float m_TimeToScale = 0.2f;
    private readonly string m_PickedPinSound = "pin-pick";
    private readonly string m_MergePinSound = "pin-drop";
    private readonly SoundSource m_audioSource = new();

    /// <summary>How much further the rope may be stretched than it was when the pin last settled.</summary>
    private readonly float m_stretchedFreeRange = 0.2f;

    /// <summary>Seconds after the pick-up in which any stretch is tolerated.</summary>
    private readonly float m_stretchedFreeTime = 0.2f;

    private bool m_acceptableStretched = true;
    private bool m_dragged;
    private float m_startTouchTime;
    private float m_currentStretched;
    private Routine? m_settle;
    private PinHolder? m_nextHolder;
    private PinHolder? m_promisedHolder;
    private Vector3 m_lastPosition;

    /// <summary>A pin settled on a different holder.</summary>
    public static EngineEvent OnMovedPin { get; } = new();

    /// <summary>From the pick-up until the pin has settled; the release checker waits for all of that time.</summary>
    public bool IsUnsettled { get; private set; }

    /// <summary>Set by the rope while one of its segments is being collected.</summary>
    internal bool IsWaiting { get; set; }

    /// <summary>The pin is moving by itself, or waiting for one that is, and ignores touches.</summary>
    private bool m_autoMove => m_settle is { IsRunning: true } || IsWaiting || IsLeaving;

    private bool Refuses => m_isLock || !m_acceptableStretched || m_autoMove;

    public void OnTouch()
    {
        if (Refuses || m_dragged)
        {
            return;
        }

        m_dragged = IsUnsettled = true;
        RopeCollisionChecker.Instance?.DeactiveCheckCollision();
        m_audioSource.PlayOnce(m_PickedPinSound);
        HapticController.LightHaptic();
        m_startTouchTime = App.Clock.Time;
        m_lastPosition = new Vector3(PinHolder.Position, 0);
        SetPosition(m_lastPosition with { Z = Rigging.LiftedZ });
        this.ScaleTo(m_SelectedScale, m_TimeToScale);
        PinHolder.CurrentHolder();
        m_rope.TouchPin(this);
    }

    public void Move(Vector3 pinPosition)
    {
        if (Refuses || !m_dragged)
        {
            return;
        }

        var allowed = m_rope.GetAcceptablePinPosition(pinPosition.AsVector2(), out var stretched);
        if (stretched > m_currentStretched + m_stretchedFreeRange && App.Clock.Time > m_startTouchTime + m_stretchedFreeTime)
        {
            m_acceptableStretched = false;
            Settle(SnapBack());
            return;
        }

        ForcePosition(new Vector3(allowed, 0));
        var holder = GetPinHolder();
        if (holder is null or { IsFree: true, Promised: false } && holder != m_nextHolder)
        {
            m_nextHolder?.DefaultHolder();
            m_nextHolder = holder;
            m_nextHolder?.PinOnHolder();
        }
    }

    public void EndTouch()
    {
        if (!m_dragged)
        {
            return;
        }

        HapticController.LightHaptic();
        m_dragged = false;
        if (m_acceptableStretched)
        {
            Settle(Drop());
        }

        m_acceptableStretched = true;
    }

    private void Settle(IEnumerable<Wait> steps)
    {
        m_settle = Run(steps);
        ResetHolderLooks();
    }

    private IEnumerable<Wait> SnapBack()
    {
        yield return Wait.For(FixPosition(m_lastPosition));
        FinishSettling();
    }

    private IEnumerable<Wait> Drop()
    {
        Promise(GetPinHolder() is { IsFree: true, Promised: false } free ? free : null);
        yield return Wait.For(FixPosition(m_promisedHolder is null ? m_lastPosition : new Vector3(m_promisedHolder.Position, 0)));
        if (m_promisedHolder is { } holder)
        {
            Promise(null);
            if (m_rope.StretchedValue(this) <= 0 && holder.AttachPin(this))
            {
                PinHolder.DetachPin(this);
                OnMovedPin.Raise();
                SetHolder(holder);
            }
            else
            {
                // Sliding home along the floor would take the pin through whatever lies in between.
                WorldPosition = WorldPosition with { Z = Rigging.LiftedZ };
                yield return Wait.For(FixPosition(m_lastPosition));
            }
        }

        FinishSettling();
    }

    /// <summary>Slides to above the target at the pin's present height, then sinks onto it.</summary>
    private IEnumerable<Wait> FixPosition(Vector3 target)
    {
        var velocity = Vector3.Zero;
        Vector3[] goals = [target with { Z = WorldPosition.Z }, target];
        yield return Wait.Frame;
        m_audioSource.PlayOnce(m_MergePinSound);
        foreach (var goal in goals)
        {
            while (Vector3.Distance(WorldPosition, goal) > MinimumDistanceToFix)
            {
                SetPosition(Easing.SmoothDamp(WorldPosition, goal, ref velocity, SettleSmoothTime));
                yield return Wait.Frame;
            }
        }

        this.ScaleTo(1, m_TimeToScale);
        SetPosition(target);
    }

    private void FinishSettling()
    {
        m_currentStretched = m_rope.StretchedValue(this);
        IsUnsettled = false;
        RopeCollisionChecker.Instance?.CheckCollision();
    }

    /// <summary>A forced release can take a rope out of the player's hand; the checker must not go on waiting for its pin.</summary>
    private void AbandonDrag()
    {
        if (IsUnsettled)
        {
            m_settle?.Stop();
            m_dragged = false;
            m_pinPosition = WorldPosition;
            Promise(null);
            ResetHolderLooks();
            FinishSettling();
        }
    }

    private void Promise(PinHolder? holder)
    {
        m_promisedHolder?.Promised = false;
        m_promisedHolder = holder;
        m_promisedHolder?.Promised = true;
    }

    private void ResetHolderLooks()
    {
        PinHolder.DefaultHolder();
        m_nextHolder?.DefaultHolder();
        m_nextHolder = null;
    }

    /// <summary>The holder under the pin.</summary>
    private PinHolder? GetPinHolder()
    {
        var reach = Vector3.UnitZ * HolderCastReach;
        return App.Colliders.Cast(WorldPosition - reach, WorldPosition + reach, PinHolder.Layer)?.Owner as PinHolder;
    }
}
