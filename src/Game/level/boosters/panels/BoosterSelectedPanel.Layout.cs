/*
 * Builds the hint card at the top and the two shutters beside the kind's footer button, with the
 * "Open" clip that brings them in. The shutters hang on a Follower, so they keep to that button
 * wherever the footer puts it. The card gets its size later, from FitBackground in the other half
 * of the class.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

public sealed partial class BoosterSelectedPanel
{
    private const float CardHeight = 290;

    // How far the card and the shutters reach past the edge of the screen, where their corners are not seen.
    private const float Overhang = 80;

    private readonly Element m_Background;
    private readonly ClipPlayer m_clips;

    /// <param name="useButton">For a kind that needs no target.</param>
    public BoosterSelectedPanel(BoosterButton footerButton, SlabButton? useButton = null)
    {
        m_BoosterType = footerButton.m_BoosterType;
        var kind = BoosterKind.Of(m_BoosterType);
        var icon = new Showcase(kind.Icon, 150);
        var words = new Column
        {
            Children =
            {
                new Label(TextStyles.Display(66, Hue.Navy)) { Term = kind.TitleTerm, Size = new(740, 86), TextAlign = TextAlign.Start },
                new Label(TextStyles.Plain(44)) { Term = kind.HintTerm, Size = new(740, 76), TextAlign = TextAlign.Start },
            },
        };
        // The row's top margin equals Overhang, which keeps icon and words out of the strip above
        // the screen.
        m_Background = new Slab(Hue.Navy)
        {
            Anchor = Align.Top,
            Stretch = Stretch.ScreenWidth,
            Gloss = false,
            Solid = true,
            Children = { new Row { Stretch = Stretch.Both, Margin = new(0, Overhang, 0, 14), Gap = 36, Children = { icon, words } } },
        };

        var (left, right) = (Shutter(innerEdge: Align.Right), Shutter(innerEdge: Align.Left));
        // Freezer puts its button on the right shutter at x 44, another kind on the left at x -44;
        // the sign turns with the anchor, so the inset from the inner edge is the same.
        if (useButton is not null)
        {
            // On the side that has two of the other buttons to cover.
            var onRight = m_BoosterType == BoosterType.Freezer;
            (useButton.Size, useButton.Anchor) = (new(440, 160), onRight ? Align.TopLeft : Align.TopRight);
            useButton.At = new(onRight ? 44 : -44, 44);
            (onRight ? right : left).Add(useButton);
        }

        Children.Add([m_Background, new Follower(footerButton) { Children = { left, right } }]);

        // Sets the whole position, so Overhang has to be repeated for the vertical part on each
        // step of the clip.
        void Part(float gap) => (left.At, right.At) = (new(-gap, Overhang), new(gap, Overhang));
        m_clips = Add(new ClipPlayer());
        // The card comes to rest 80 above the screen's edge, leaving 290 of its full 370 in view,
        // and the spare strip also covers the small overshoot of OutBack. The shutters stop at
        // 118, clear of the button's border, which reaches 100 from its centre.
        m_clips.States["Open"] = new Clip(0.25f)
            .Track(y => m_Background.At = new(0, y), new Curve((0, -200), (0.25f, -Overhang)) { Ease = Ease.OutBack })
            .Track(Part, new Curve((0, 145), (0.25f, 118)) { Ease = Ease.OutQuad });
    }

    private static Slab Shutter(Vector2 innerEdge) => new(Hue.Navy)
    {
        Anchor = innerEdge,
        Stretch = Stretch.ScreenWidth,
        Size = new(0, 256 + (2 * Overhang)),
        Gloss = false,
        Solid = true,
    };
}
