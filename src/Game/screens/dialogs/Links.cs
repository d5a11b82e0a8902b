namespace Marvesk.Corvane.Ui;

/// <summary>Opens web pages for the dialogs. A machine without a browser is no fault of the game's.</summary>
internal static class Links
{
    public static void Open(string url)
    {
        try
        {
            App.Device.OpenUrl(url);
        }
        catch (InvalidOperationException error)
        {
            Log.Warning($"Could not open {url}: {error.Message}");
        }
    }
}
