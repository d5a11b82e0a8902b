using Marvesk.Intent;

namespace Pelloran.Desktop.Services;

/// <summary>Intents on a desktop: a link opens in the browser; something sent has its text copied and its picture opened.</summary>
public sealed class LocalActivityLauncher : IActivityLauncher
{
    public void StartActivity(ActivityIntent intent)
    {
        switch (intent)
        {
            case { Action: ActivityIntent.View, Data: { } url }:
                App.Device.OpenUrl(url);
                break;
            case { Action: ActivityIntent.Send }:
                App.Device.Clipboard = intent.Extras[ActivityIntent.ExtraText];
                App.Device.OpenUrl(intent.Extras[ActivityIntent.ExtraStream]);
                break;
            default:
                throw new InvalidOperationException($"Nothing handles {intent.Action}.");
        }
    }
}
