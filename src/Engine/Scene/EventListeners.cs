namespace Pelloran.Engine.Scene;

/// <summary>
/// The listeners of one event. Each listens once however often it is added, one that throws does not keep the others from
/// hearing, and changes made while the event is being raised count from the next time.
/// </summary>
public abstract class EventListeners<THandler> where THandler : Delegate
{
    private THandler[] _handlers = [];

    public void Add(THandler handler)
    {
        if (!_handlers.Contains(handler))
        {
            _handlers = [.. _handlers, handler];
        }
    }

    public void Remove(THandler handler) => _handlers = Array.FindAll(_handlers, other => !other.Equals(handler));

    public void Clear() => _handlers = [];

    protected void CallEach<TArguments>(TArguments arguments, Action<(THandler Handler, TArguments Arguments)> call)
    {
        foreach (var handler in _handlers)
        {
            Log.Guard((handler, arguments), call);
        }
    }
}
