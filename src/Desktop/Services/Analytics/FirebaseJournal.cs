using Marvesk.Analytics.Services;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the third analytics service. Its parameters are written as pairs, because a name may come twice.</summary>
public sealed class FirebaseJournal(string dataFolder) : Journal(dataFolder, "firebase"), IFirebaseAnalyticsClient
{
    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        Write(new { call = "event", name, parameters = parameters.Select(pair => new[] { pair.Name, pair.Value }).ToArray() });
}
