namespace Marvesk.Intent;

/// <summary>Opens links. One that cannot be opened is logged, and the game goes on.</summary>
public static class AndroidIntentHandler
{
    /// <param name="data">The intent's action.</param>
    public static void RateUsIntent(string url, string data, string? package)
    {
        if (App.FindService<IActivityLauncher>() is not { } launcher)
        {
            Log.Warning("This functionality is only available on Android.");
            return;
        }

        try
        {
            launcher.StartActivity(new ActivityIntent(data) { Data = url, Package = package });
        }
        catch (Exception error)
        {
            Log.Error("Error opening URL with Intent: " + error.Message);
        }
    }
}
