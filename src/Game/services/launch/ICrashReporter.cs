namespace _Codes.FirebaseServices;

/// <summary>Collects the errors that nothing handled.</summary>
public interface ICrashReporter
{
    void EnableCollection();
}
