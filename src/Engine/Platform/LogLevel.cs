/*
 * Severity of a log entry; Log.Exception uses Error, as Log.Error does.
 */
namespace Pelloran.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
