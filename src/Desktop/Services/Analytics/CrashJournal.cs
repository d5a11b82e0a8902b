using _Codes.FirebaseServices;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the crash reports: takes the exceptions that a frame survives, and the one that ends the program.</summary>
public sealed class CrashJournal(string dataFolder) : Journal(dataFolder, "crashes"), ICrashReporter
{
    public void EnableCollection()
    {
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnFatal;
    }

    public override void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnFatal;
        base.Dispose();
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Exception is not null)
        {
            Write(new { call = "error", error = entry.Message });
        }
    }

    private void OnFatal(object sender, UnhandledExceptionEventArgs fatal)
    {
        Write(new { call = "crash", error = fatal.ExceptionObject.ToString() });
        Flush();
    }
}
