/*
 * Writes a texture to disk as a PNG, then asks another application to send it together with a
 * message. The file must exist before ShareAfterCapture runs, since the intent carries its path
 * and not its pixels.
 */
using Marvesk.Intent;

namespace Marvesk.Corvane.Utilities;

/// <summary>Hands a picture and a text to another application.</summary>
public static class ShareContent
{
    /// <returns>The full path of the PNG, in the data folder.</returns>
    public static string SaveTextureToFile(Texture texture, string fileName)
    {
        // Drops any folder in the name, so "a/b.png" becomes "b.png" in the data folder. An
        // existing file of that name is overwritten.
        var path = Path.Combine(App.DataFolder, Path.GetFileName(fileName));
        File.WriteAllBytes(path, texture.EncodePng());
        return path;
    }

    public static void ShareImageWithText(string message, Texture texture) =>
        ShareAfterCapture(message, SaveTextureToFile(texture, "shared_image.png"));

    public static void ShareAfterCapture(string message, string path)
    {
        // With no file at the path, nothing is shared and the caller is not told.
        if (File.Exists(path))
        {
            App.Service<IActivityLauncher>().StartActivity(new ActivityIntent(ActivityIntent.Send)
            {
                MediaType = "image/png",
                Extras = { [ActivityIntent.ExtraText] = message, [ActivityIntent.ExtraStream] = "file://" + path },
            });
        }
    }
}
