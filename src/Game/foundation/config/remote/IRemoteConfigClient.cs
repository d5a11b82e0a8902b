namespace _Codes.Services.GameAnalytics;

/// <summary>The analytics service's remote configuration: a JSON text under each key.</summary>
public interface IRemoteConfigClient
{
    bool IsReady { get; }

    /// <summary>Raised on the main thread each time values arrive.</summary>
    EngineEvent Updated { get; }

    string? GetValue(string key, string? defaultValue);
}
