/*
 * Offers a text and a picture, and reports the outcome to a callback. Share puts the request into
 * the dialog's controls and takes the foreground; CopyAndSave reads it back from them, so they are
 * its only store. Success and cancelling both end in Close.
 */
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Utilities;

namespace Pelloran.Desktop.Services;

/// <summary>The desktop's share sheet: a dialog over the paused game, which copies the text and saves the picture.</summary>
public sealed partial class LocalShareSheet : Canvas, IShareSheet
{
    /// <summary>
    /// The same 4:3 shape as the 440 by 330 preview.
    /// </summary>
    private const int PictureWidth = 1200;
    private const int PictureHeight = 900;

    private Action<ShareResult, string?>? _onResult;

    public void Share(string text, string art, string fileName, Action<ShareResult, string?> onResult)
    {
        (_text.Text, _preview.Art, _onResult) = (text, art, onResult);
        (_note.Term, _path.Text) = ("panels/share/note", Path.Combine(App.DataFolder, fileName));
        Active = true;
        App.Stage.Foreground = this;
    }

    private void CopyAndSave()
    {
        try
        {
            var whole = new Rect(0, 0, PictureWidth, PictureHeight);
            using var picture = Texture.Paint(PictureWidth, PictureHeight, painter => painter.DrawArt(_preview.Art!, whole));
            ShareContent.SaveTextureToFile(picture, _path.Text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The dialog stays open without calling back, so the user can try again or cancel.
            Log.Warning($"The picture to share could not be saved: {error.Message}");
            _note.Term = "panels/share/failed";
            return;
        }

        // Copied only once the picture is saved, so a failure leaves the clipboard as it was.
        App.Device.Clipboard = _text.Text;
        Close(ShareResult.Shared, "clipboard");
    }

    private void CancelSharing() => Close(ShareResult.NotShared, null);

    private void Close(ShareResult result, string? target)
    {
        // The sheet is put away before the callback runs; the other way round, a callback that
        // shared again would have its new dialog closed.
        Active = false;
        App.Stage.Foreground = null;
        _onResult?.Invoke(result, target);
    }
}
