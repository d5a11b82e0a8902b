/*
 * Shows a title and a line of text on a card that waits out of sight above the window. Show is an
 * iterator, so nothing happens until its caller steps through the slide in, the pause and the
 * slide out. The one card serves each showing, so they must follow one another.
 */
using System.Diagnostics.CodeAnalysis;
using Marvesk.Corvane;

namespace Pelloran.Desktop.Services;

/// <summary>A slim card that slides in at the top of the window for a few seconds. Touches pass through it.</summary>
public sealed class NotificationBanner : Canvas
{
    /// <summary>
    /// Time at rest, not counting the two slides.
    /// </summary>
    private const float ShowTime = 4.5f;

    /// <summary>
    /// Raised by more than the card's height of 156, so none of it shows.
    /// </summary>
    private static readonly Vector2 s_hidden = new(0, -190);

    private readonly Label _title = new(TextStyles.Inked(42)) { Size = new(800, 56), TextAlign = TextAlign.Start };
    private readonly Label _text = new(TextStyles.Note) { Size = new(800, 48), TextAlign = TextAlign.Start };
    private readonly Slab _card;

    [SetsRequiredMembers]
    public NotificationBanner()
    {
        Order = Layers.System;
        var words = new Column { Children = { _title, _text } };
        _card = Add(new Slab(Hue.Cream)
        {
            Anchor = Align.Top,
            At = s_hidden,
            Size = new(1020, 156),
            Gloss = false,
            Lip = 8,
            Active = false,
            Children = { new Row { At = new(0, -4), Gap = 26, Children = { new Picture("ui/rope-ball", 116), words } } },
        });
    }

    public IEnumerable<Wait> Show(string title, string text)
    {
        (_title.Text, _text.Text, _card.Active) = (title, text, true);
        // OutBack runs a little past the target and settles back.
        yield return _card.SlideTo(new Vector2(0, 20), 0.35f).Eased(Ease.OutBack);
        yield return Wait.Seconds(ShowTime);
        yield return _card.SlideTo(s_hidden, 0.25f).Eased(Ease.InQuad);
        _card.Active = false;
    }
}
