namespace Pelloran.Engine.Platform;

/// <summary>The game's log. The host decides where its lines go; they may come from any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing handled.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs one callback of the frame. Its failure is logged, and the frame goes on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action callback) => Guard(callback, static run => run());
}
