using Marvesk.Corvane;
using Marvesk.Corvane.Utilities;

namespace _Codes.Services.GameAnalytics;

/// <summary>Tells the game when remote values have arrived. Reads never wait for that.</summary>
public sealed class GARemoteConfigManager : SceneObject
{
    private readonly PrettyLogger _logger = new(nameof(GARemoteConfigManager));

    public static GARemoteConfigManager? Instance { get; private set; }

    /// <summary>Raised at every delivery, and never replayed to a late listener.</summary>
    public static EngineEvent OnReady { get; } = new();

    public bool IsReady { get; private set; }

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        KeepAcrossScenes();
    }

    protected override void OnEnable() => ListenWhileEnabled(App.Service<IRemoteConfigClient>().Updated, OnRemoteConfigsUpdatedEvent);

    private void OnRemoteConfigsUpdatedEvent()
    {
        IsReady = true;
        OnReady.Raise();
        _logger.Log(nameof(OnRemoteConfigsUpdatedEvent));
    }
}
