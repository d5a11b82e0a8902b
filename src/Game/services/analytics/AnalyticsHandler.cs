using Marvesk.Analytics;
using Marvesk.Corvane;

/// <summary>Keeps the analytics facade for the length of the run.</summary>
public sealed class AnalyticsHandler : SceneObject
{
    public static AnalyticsHandler? Instance { get; private set; }

    public static Analytics Analytics { get; private set; } = null!;

    /// <summary>Sends a design event, as in <c>Report("feature_clicked", ("feature_name", "DailyReward"))</c>.</summary>
    public static void Report(string id, params (string Key, string Text)[] data) =>
        Analytics.DesignEvent(new DesignEventWrapper(id, MapOf(data)));

    /// <summary>Sends a design event that carries a number.</summary>
    public static void Report(string id, float value, params (string Key, string Text)[] data) =>
        Analytics.DesignEvent(new DesignEventWrapper(id, value, MapOf(data)));

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        if (Instance == this)
        {
            Initialize();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Analytics.UnInitialize();
        }
    }

    private static void Initialize() => Analytics = new Analytics();

    private static Dictionary<string, string>? MapOf((string Key, string Text)[] data) => data.Length == 0 ? null : data.ToDictionary();
}
