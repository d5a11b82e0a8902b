namespace Marvesk.Analytics.Services;

/// <summary>The third analytics service.</summary>
public interface IFirebaseAnalyticsClient
{
    /// <param name="parameters">In order; a name may come twice.</param>
    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
