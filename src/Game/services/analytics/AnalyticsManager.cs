namespace Marvesk.Analytics;

/// <summary>Owns the senders, and starts them.</summary>
public abstract class AnalyticsManager
{
    protected readonly AnalyticServiceProvider analyticServiceProvider = new([]);

    protected AnalyticsManager() => analyticServiceProvider.Initialize();
}
