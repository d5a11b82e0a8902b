/*
 * Builds the share dialog once, with the picture, the text, a note above the path, and the button.
 * The controls that change are fields, because Share fills them anew each time, and the canvas
 * stays inactive until then.
 */
using System.Diagnostics.CodeAnalysis;
using Marvesk.Corvane;

namespace Pelloran.Desktop.Services;

public sealed partial class LocalShareSheet
{
    private readonly Picture _preview = new(null) { Size = new(440, 330) };
    private readonly Label _text = new(TextStyles.Inked(38)) { Wraps = true, Size = new(Dialog.ContentWidth - 60, 190) };
    private readonly Label _note = new(TextStyles.Note) { MaxWidth = Dialog.ContentWidth };
    /// <summary>
    /// A path reads left to right whatever the language.
    /// </summary>
    private readonly Label _path = new(TextStyles.Note) { RightToLeft = false, MaxWidth = Dialog.ContentWidth };

    /// <summary>
    /// Lets callers construct the sheet without setting inherited required members.
    /// </summary>
    [SetsRequiredMembers]
    public LocalShareSheet()
    {
        (Order, Active) = (Layers.System, false);
        Add(new Dialog("panels/share/title", CancelSharing, Hue.Blue)
        {
            Gap = 24,
            Content =
            {
                _preview,
                new Plate(Palette.Well) { Size = new(Dialog.ContentWidth, 230), Radius = 36, Children = { _text } },
                new Column { Children = { _note, _path } },
                new SlabButton(Hue.Blue, CopyAndSave) { Term = "panels/share/copy" },
            },
        });
    }
}
