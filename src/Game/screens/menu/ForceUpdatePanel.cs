/*
 * Decides whether the installed version is too old and announces it through OnForceUpdate. The
 * check runs in Initialize against a minimum kept in the preferences, and again when the remote
 * config reports ready. Raising the event does not show the panel: SplashScreen remembers it and
 * opens the panel once its bar is full.
 */
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.Ui;

/// <summary>Stops an outdated game at the splash. Its only button leads to the store, and nothing closes it.</summary>
public sealed partial class ForceUpdatePanel : UiPanel
{
    private const float LateInitializeDelay = 0.1f;

    /// <summary>The installed version is below the minimum.</summary>
    public static EngineEvent OnForceUpdate { get; } = new();

    public override UIStateEnum State => UIStateEnum.ForceUpdatePanel;

    public override void Initialize()
    {
        LoadMinimumVersion();
        After(LateInitializeDelay, LateInitialize);
    }

    public override void ShowPanel() => FadeInPanel();

    public void LoadMinimumVersion()
    {
        // A stored minimum takes precedence. The settings' version counts only while none is
        // stored, and is null if there are no settings yet.
        var minimum = App.Preferences.Has(PrefsKeys.MinimumVersion)
            ? App.Preferences.GetString(PrefsKeys.MinimumVersion)
            : GARemoteConfig.AppSettings?.Version;
        ForceUpdateIf(GARemoteConfig.IsInstalledVersionBelow(minimum));
    }

    public void LateInitialize() => Listen(GARemoteConfigManager.OnReady, LoadFromRemoteConfig);

    public void LoadFromRemoteConfig()
    {
        if (GARemoteConfig.AppSettings is { } settings)
        {
            // Kept for the next launch, where LoadMinimumVersion can check against it before the
            // remote config is ready.
            App.Preferences.SetString(PrefsKeys.MinimumVersion, settings.Version ?? "");
            ForceUpdateIf(GARemoteConfig.IsRequiredToBeUpdated);
        }
    }

    public void ForceUpdateButton() => Links.Open(AppConfig.StorePagePrefix + AppConfig.Identifier);

    private static void ForceUpdateIf(bool outdated)
    {
        if (outdated)
        {
            OnForceUpdate.Raise();
        }
    }
}
