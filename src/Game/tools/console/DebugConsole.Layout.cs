/*
 * Builds the console's canvas: a drawer at the top of the screen, with tabs and a fold button
 * above three stacked pages, and a small handle that brings the drawer back. The log page joins
 * the log view to a command field, and the other two pages wrap the elements given to the
 * constructor. Fold, Unfold and ShowPage later work on the fields filled here.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marvesk.Corvane.DebugMode;

public sealed partial class DebugConsole
{
    /// <summary>
    /// The drawer's size follows from this: 980 + 64 = 1044 wide and 860 + 216 = 1076 high, the
    /// extra height making room for the tabs.
    /// </summary>
    private static readonly Vector2 s_page = new(980, 860);

    private readonly TextField m_Input = new(TextStyles.Inked(48));
    private readonly LogView m_Log = new(s_page.X - 56) { Stretch = Stretch.Both };
    private readonly SlabButton[] m_Tabs;
    private readonly Element[] m_Pages;
    private readonly Element m_Drawer;
    private readonly Element m_Handle;

    [SetsRequiredMembers]
    public DebugConsole(Element controls, Element levels)
    {
        Order = Layers.System;
        // Tabs and pages are paired by index, and the Show methods pass 0, 1 and 2, so the order
        // must match in both arrays.
        m_Tabs = [Tab("tools/console/log", ShowLog), Tab("tools/console/controls", ShowControls), Tab("tools/console/levels", ShowLevels)];
        m_Pages = [LogPage(), OnPaper(controls), OnPaper(levels)];

        var fold = new GlyphButton("glyphs/arrow-down", Hue.Blue, Fold, 106) { Glyph = { Rotation = 180 } };
        m_Drawer = Add(new Slab(Hue.Purple)
        {
            Anchor = Align.Top,
            At = new(0, 16),
            Size = new(s_page.X + 64, s_page.Y + 216),
            Radius = 72,
            Lip = 20,
            Gloss = false,
            Rim = 6,
            Solid = true,
            Children =
            {
                new Row { Anchor = Align.Top, At = new(0, 32), Gap = 18, Children = { m_Tabs, fold } },
                new Element { Anchor = Align.Bottom, At = new(0, -50), Size = s_page, Children = { m_Pages } },
            },
        });
        // Sits 38 above the top edge, so 46 of its 84 show; the arrow is moved down by 18 to stay
        // near the middle of that part.
        m_Handle = Add(new SlabButton(Hue.Navy, Unfold)
        {
            Anchor = Align.Top,
            At = new(0, -38),
            Size = new(170, 84),
            Radius = 28,
            Gloss = false,
            Face = { Children = { new Picture("glyphs/arrow-down", 30) { At = new(0, 18) } } },
        });
    }

    private static SlabButton Tab(string term, Action onClick) => new(Hue.Navy, onClick) { Term = term, Size = new(273, 112), Radius = 38 };

    private static Plate OnPaper(Element page) => new(Palette.Paper) { Stretch = Stretch.Both, Radius = 48, Children = { page } };

    /// <summary>
    /// The lower row fills the page's width: 106 + 18 + (980 - 248) + 18 + 106 = 980. Changing a
    /// button or gap means changing the 248 too.
    /// </summary>
    private Column LogPage() => new()
    {
        Gap = 18,
        Children =
        {
            new Plate(Palette.Night) { Size = s_page - new Vector2(0, 130), Radius = 40, Children = { m_Log } },
            new Row
            {
                Gap = 18,
                FollowsLanguage = false,
                Children =
                {
                    new GlyphButton("glyphs/info", Hue.Blue, CommandLine.ListCommands, 106),
                    new TextWell(m_Input, s_page.X - 248),
                    new GlyphButton("glyphs/play", Hue.Green, Submit, 106),
                },
            },
        },
    };
}
