/*
 * One log message as Log.Written delivers it; Log.Exception also attaches the exception.
 */
namespace Pelloran.Engine.Platform;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
