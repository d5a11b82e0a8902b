using Marvesk.Corvane.Setting;

namespace _Codes.Services.AppMetrica;

/// <summary>Activates the usage figures at launch. The service gets none of the game's events.</summary>
public static class AppMetricaHandler
{
    private const string Tag = "AppMetrica";
    private const string LaunchedKey = $"{Tag}_IsFirstLaunch";

    public static void Activate() => App.Service<IAppMetricaClient>().Activate(AppConfig.APIKey, IsFirstLaunch());

    /// <summary>Whether a first launch is on record, which it is from this call on: false the first time and true ever after.</summary>
    public static bool IsFirstLaunch()
    {
        if (App.Preferences.Has(LaunchedKey))
        {
            return true;
        }

        App.Preferences.SetString(LaunchedKey, App.Clock.Now.ToString("O"));
        App.Preferences.Flush();
        return false;
    }
}
