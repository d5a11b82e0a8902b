namespace Pelloran.Engine.Scene;

/// <summary>
/// What objects and components share: a life on the stage. A tree that joins the stage gets every <see cref="OnCreate"/>, parents
/// first and switched on or not; then every <see cref="OnEnable"/>; then, with the next frame, <see cref="OnStart"/>.
/// </summary>
public abstract class SceneMember
{
    private Action? _subscriptions;
    private Action? _subscriptionsWhileEnabled;
    private bool _started;

    /// <summary>The object that this member is, or is attached to.</summary>
    public abstract SceneObject Owner { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the member is on the stage with itself and everything above it switched on.</summary>
    public abstract bool IsActiveInScene { get; }

    private protected bool IsCreated { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    private protected bool IsLive { get; private set; }

    /// <summary>
    /// Starts a timed sequence, whose first step runs at once. It ends when its owner is switched off or destroyed, and does not
    /// start on an owner that is off.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Stage.Scheduler.Begin(new Routine(this, steps));

    public void StopRoutines() => App.Stage.Scheduler.Stop<Routine>(this);

    /// <summary>Calls back after a delay. Unlike a routine, the call also comes while its owner is switched off.</summary>
    public DelayedCall After(float seconds, Action call) => App.Stage.Scheduler.Begin(new DelayedCall(this, seconds, call));

    public void CancelDelayedCalls() => App.Stage.Scheduler.Stop<DelayedCall>(this);

    /// <summary>Subscribes until this member is destroyed.</summary>
    public void Listen<THandler>(EventListeners<THandler> source, THandler handler) where THandler : Delegate
    {
        source.Add(handler);
        _subscriptions += () => source.Remove(handler);
    }

    /// <summary>Subscribes until this member is next switched off.</summary>
    public void ListenWhileEnabled<THandler>(EventListeners<THandler> source, THandler handler) where THandler : Delegate
    {
        source.Add(handler);
        _subscriptionsWhileEnabled += () => source.Remove(handler);
    }

    /// <summary>Switches the member off now, and takes it off the stage at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Visit(static member => member.IsDestroyed = true);
            Refresh();
            App.Stage.Discard(this);
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while the member is switched on.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>The application was put aside (true) or is back (false). Only members that are switched on hear of it.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Calls back for this member and every member below it, parents first.</summary>
    internal virtual void Visit(Action<SceneMember> visit) => visit(this);

    internal abstract void Detach();

    internal void Create()
    {
        if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Log.Guard(this, static member => member.OnCreate());
        }
    }

    /// <summary>Enables and disables whatever a change of a switch has left out of step.</summary>
    internal void Refresh() => Visit(static member => member.FollowSwitches());

    internal void Start()
    {
        if (IsLive && !_started)
        {
            _started = true;
            Log.Guard(this, static member => member.OnStart());
        }
    }

    internal virtual void Update()
    {
        if (IsLive && _started)
        {
            Log.Guard(this, static member => member.OnUpdate());
        }
    }

    internal void Pause(bool paused)
    {
        if (IsLive)
        {
            Log.Guard(() => OnPause(paused));
        }
    }

    internal void Finish()
    {
        if (IsCreated)
        {
            IsCreated = false;
            Log.Guard(this, static member => member.OnDestroy());
        }

        End(ref _subscriptions);
        End(ref _subscriptionsWhileEnabled);
    }

    private static void End(ref Action? subscriptions)
    {
        subscriptions?.Invoke();
        subscriptions = null;
    }

    private void FollowSwitches()
    {
        var live = IsCreated && IsActiveInScene;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            App.Stage.Enter(this, needsStart: !_started);
            Log.Guard(this, static member => member.OnEnable());
        }
        else
        {
            App.Stage.Leave(this);
            End(ref _subscriptionsWhileEnabled);
            Log.Guard(this, static member => member.OnDisable());
        }
    }
}
