/*
 * Builds the ad screen's elements once, hidden, and keeps in fields the ones that change later.
 * Open fades the page in, Present fills the showcase and texts, and CountDown drives the seconds
 * and the meter. The cross and the button both call CloseAd, so a reward depends on whether the
 * countdown has finished, not on which of them was pressed.
 */
using System.Diagnostics.CodeAnalysis;
using Marvesk.Corvane;

namespace Pelloran.Desktop.Services;

public sealed partial class AdScreen
{
    private readonly Element _page;
    private readonly Showcase _showcase;
    private readonly Label _title;
    private readonly Label _text;
    private readonly SlabButton _button;
    /// <summary>
    /// Holds the seconds and the meter together, so that Present can swap them for the button with
    /// a single Active flag.
    /// </summary>
    private readonly Element _countdown;
    private readonly Label _seconds;
    private readonly Meter _progress;

    /// <summary>
    /// The compiler takes this attribute on trust, so a required member added later must be set in
    /// here as well. Active starts false because LocalAdNetwork.Show reads it to tell whether an ad
    /// is already up.
    /// </summary>
    [SetsRequiredMembers]
    public AdScreen()
    {
        (Order, Active) = (Layers.System + 1, false);
        _page = Add(new Backdrop(Palette.Night) { Anchor = Align.Top });
        _page.Add(new Element
        {
            Stretch = Stretch.Height,
            Size = new Vector2(Screen.Reference.X, 0),
            Children =
            {
                new Tag(Hue.Orange.Face, 72) { Anchor = Align.TopLeft, At = new(56, 76), Mirrors = true, Label = { Term = "ads/mark" } },
                new CrossButton(CloseAd) { Anchor = Align.TopRight, At = new(-56, 52), Mirrors = true },
                new Column
                {
                    Gap = 44,
                    Children =
                    {
                        (_showcase = new Showcase(null, 460)),
                        (_title = new Label(TextStyles.Display(104)) { Size = new(940, 150) }),
                        (_text = new Label(TextStyles.Aside(50)) { Size = new(820, 170), Wraps = true }),
                        (_button = new SlabButton(Hue.Green, CloseAd)),
                        (_countdown = new Column
                        {
                            Size = new(700, 170),
                            Gap = 12,
                            Children =
                            {
                                (_seconds = new Label(TextStyles.Plain(68))),
                                (_progress = new Meter(Hue.Gold) { Size = new(700, 60), Track = Hue.Purple.Lip }),
                            },
                        }),
                    },
                },
                new Label(TextStyles.Aside(36)) { Anchor = Align.Bottom, At = new(0, -70), Term = "ads/placeholder" },
            },
        });
    }
}
