/*
 * Builds the banner placeholder, inactive and one Height below the canvas's bottom edge. Set
 * animates the screen's bottom inset, and MakeRoom keeps the strip active while that inset is
 * above 0, so the rising canvas edge carries the strip into view.
 */
using System.Diagnostics.CodeAnalysis;
using Marvesk.Corvane;

namespace Pelloran.Desktop.Services;

public sealed partial class BannerStrip
{
    /// <summary>
    /// The offset and the size must both equal Height, the inset's final value: halfway, at an
    /// inset of 65, the upper half of the 130 shows.
    /// </summary>
    [SetsRequiredMembers]
    public BannerStrip()
    {
        (Order, Active) = (Layers.System, false);

        // A canvas ends where the inset begins, so the strip hangs below it.
        Add(new Backdrop(Palette.Night)
        {
            Stretch = Stretch.ScreenWidth,
            Anchor = Align.Bottom,
            At = new Vector2(0, Height),
            Size = new Vector2(0, Height),
            Children =
            {
                new Row
                {
                    Gap = 28,
                    Children =
                    {
                        new Picture("ui/rope-ball", 100),
                        new Column
                        {
                            Children =
                            {
                                new Label(TextStyles.Plain(42)) { Term = "ads/banner-title" },
                                new Label(TextStyles.Aside(30)) { Term = "ads/placeholder" },
                            },
                        },
                        new Tag(Hue.Orange.Face, 52) { Label = { Term = "ads/mark" } },
                    },
                },
            },
        });
    }
}
