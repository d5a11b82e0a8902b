using Marvesk.Analytics.Services;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Analytics;

/// <summary>Owns the senders, and starts them.</summary>
public abstract class AnalyticsManager
{
    // The order matters: a sender sees what those before it have added to a report's map.
    protected readonly AnalyticServiceProvider analyticServiceProvider =
        new([new GameAnalyticsEvents(), new ByteBrewEvent(), new FirebaseEvents()]);

    private readonly PrettyLogger _logger = new(nameof(AnalyticsManager), PrettyLogger.DefaultDivider);

    protected AnalyticsManager()
    {
        _logger.Log("Ctor");
        Init();
    }

    private void Init()
    {
        _logger.Log(nameof(Init));
        analyticServiceProvider.Initialize();
    }
}
