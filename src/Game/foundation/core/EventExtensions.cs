namespace Marvesk.Corvane.Utilities;

/// <summary>Listeners that hear an event once. The callback itself is never registered, so it cannot be removed.</summary>
public static class EventExtensions
{
    public static void AddListenerOnce(this EngineEvent evt, Action callback)
    {
        evt.Add(Once);

        void Once()
        {
            evt.Remove(Once);
            callback();
        }
    }

    public static void AddListenerOnce<T>(this EngineEvent<T> evt, Action<T> callback)
    {
        evt.Add(Once);

        void Once(T value)
        {
            evt.Remove(Once);
            callback(value);
        }
    }
}
