namespace Pelloran.Engine.Scene;

/// <summary>The tree of live objects, and the order of a frame: starts, updates, timed work, then removals.</summary>
public sealed class Stage
{
    private readonly List<SceneMember> _starting = [];
    private readonly List<SceneMember> _discarded = [];
    private readonly List<ILayer> _layers = [];
    private SceneObject? _scene;

    public SceneObject Root { get; } = new() { Name = "Stage", IsRoot = true };

    /// <summary>The camera that was switched on last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>
    /// While set, only this object and those below it run. The rest of the game is paused, as if another application covered it.
    /// </summary>
    public SceneObject? Foreground
    {
        get;
        set
        {
            var changed = field is null != value is null;
            field = value;
            if (changed)
            {
                AnnouncePause(value is not null);
            }
        }
    }

    internal Scheduler Scheduler { get; } = new();

    /// <summary>From the back to the front.</summary>
    internal IReadOnlyList<ILayer> Layers => _layers;

    /// <summary>The first <typeparamref name="T"/> anywhere on the stage, switched on or not.</summary>
    public T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>Puts a scene on the stage in place of the last. Whatever else stands directly on the stage stays.</summary>
    public void Load(SceneObject scene)
    {
        _scene?.Destroy();
        _scene = scene;
        Root.Add(scene);
    }

    internal void Step()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            _starting[i].Start();
        }

        _starting.Clear();
        (Foreground ?? Root).Update();
        Scheduler.Step(Foreground);
        RemoveDiscarded();
    }

    internal void Draw(Painter painter)
    {
        // An opaque layer hides everything behind it, and filling the screen is the dearest thing a frame does.
        var first = Math.Max(0, _layers.FindLastIndex(static layer => layer.CoversScreen));
        for (var i = first; i < _layers.Count; i++)
        {
            painter.Reset();
            Log.Guard((layer: _layers[i], painter), static draw => draw.layer.Draw(draw.painter));
        }
    }

    internal void AnnouncePause(bool paused) => Root.Visit(member => member.Pause(paused));

    internal void Enter(SceneMember member, bool needsStart)
    {
        if (needsStart)
        {
            _starting.Add(member);
        }

        if (member is ILayer layer)
        {
            _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
        }
    }

    internal void Leave(SceneMember member)
    {
        Scheduler.Stop<Routine>(member);
        if (member is ILayer layer)
        {
            _layers.Remove(layer);
        }
    }

    internal void Discard(SceneMember member) => _discarded.Add(member);

    internal void Close()
    {
        Root.Destroy();
        RemoveDiscarded();
    }

    private void RemoveDiscarded()
    {
        for (var i = 0; i < _discarded.Count; i++)
        {
            _discarded[i].Visit(static member => member.Finish());
            _discarded[i].Detach();
        }

        _discarded.Clear();
    }
}
