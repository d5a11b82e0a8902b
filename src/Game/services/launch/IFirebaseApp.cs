namespace _Codes.FirebaseServices;

/// <summary>What the third analytics service, the crash reports and the push messages all stand on.</summary>
public interface IFirebaseApp
{
    enum DependencyStatus
    {
        Available,
        Unavailable,
    }

    enum Verbosity
    {
        Debug,
        Info,
        Warning,
        Error,
    }

    Verbosity LogLevel { set; }

    /// <summary>Checks in the background, mends what it can, and answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);
}
