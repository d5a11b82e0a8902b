/*
 * Lays out the tutorial as a veil, a card with title, description and a "try it" tag, and a
 * spotlight for each footer button. The spotlights are kept by kind in m_buttons, and their taps
 * go out through BoosterTutorialButton.OnClick and not through the footer button underneath.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

public sealed partial class BoosterTutorialPopup
{
    private readonly Dictionary<BoosterType, Element> m_buttons;
    private readonly Label m_title = new(TextStyles.Inked(76));
    private readonly Label m_description = new Paragraph { Size = new(Dialog.ContentWidth, 150) };

    public BoosterTutorialPopup(IEnumerable<BoosterButton> footerButtons)
    {
        // ToDictionary throws on a repeated key, so the footer may hold only one button of a kind.
        m_buttons = footerButtons.ToDictionary(button => button.m_BoosterType, Spotlight);
        Add(new Veil());
        Add(new Slab(Hue.Cream)
        {
            Anchor = Align.Bottom,
            At = new(0, -480),
            Size = new(900, 420),
            Radius = 64,
            Gloss = false,
            Children =
            {
                new Column
                {
                    At = new(0, -6),
                    Children =
                    {
                        m_title,
                        m_description,
                        new Tag(Hue.Green.Face, 76) { Label = { Term = "panels/booster-tutorial/try-it" }, Margin = new(0, 10, 0, 0) },
                    },
                },
            },
        });
        // Added last, after the veil and the card, so that the spotlights lie over the veil.
        Children.Add(m_buttons.Values);
    }

    private static Element Spotlight(BoosterButton footerButton)
    {
        var arrow = new Picture("glyphs/arrow-down", 150) { Tint = Palette.Sunshine };
        // The arrow starts and ends at -250, dipping to -190 halfway, so the loop repeats without
        // a jump.
        var bob = new Clip(0.8f) { Loops = true }.Track(y => arrow.At = new(0, y), (0, -250), (0.4f, -190), (0.8f, -250));
        var clips = new ClipPlayer { States = { ["Bob"] = bob } };
        clips.Play("Bob");
        // Follows the real button, so the tappable copy and its arrow stay over it when the
        // footer's layout shifts.
        return new Follower(footerButton)
        {
            Components = { clips },
            Children = { new Sunburst(480), new BoosterTutorialButton(footerButton.m_BoosterType), arrow },
        };
    }
}
