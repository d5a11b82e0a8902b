/*
 * Builds the header and footer as two layers each: a place fixed to the screen's edge and, inside
 * it, the element that slides. Since only m_Header and m_Footer move, TimerPlace and m_FooterPlace
 * keep giving the shown positions while the bars are away. The footer's row starts empty and is
 * filled through FooterRow.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class GameplayView
{
    private readonly Element m_Header;
    private readonly Element m_Footer;
    private readonly Element m_FooterPlace;
    private readonly Bar m_HudBackground = new(Align.Top);
    private readonly Bar m_FooterBackground = new(Align.Bottom);
    private readonly SlabButton m_ReloadButtonBackground = new ReplayButton { Anchor = Align.Left, At = new Vector2(48, -6) };
    private readonly SlabButton m_SettingButtonBackground = new SettingsButton { Anchor = Align.Right, At = new Vector2(-48, -6) };
    private readonly LevelView m_LevelView = new() { At = new Vector2(-196, -8) };
    private readonly Picture m_SnowOnTime = new("boosters/snow-cap") { Size = new Vector2(280, 84), At = new Vector2(34, -42) };
    private readonly ProgressBar m_FreezeTimeProgress = new() { Size = new Vector2(230, 30), At = new Vector2(44, 70) };
    /// <summary>
    /// Holds the controls apart from the coloured bar, so that they can fade out while the bar
    /// stays.
    /// </summary>
    private readonly Element m_headerControls = new() { Stretch = Stretch.Both };
    /// <summary>
    /// The row ignores the language's direction, which keeps the left-to-right order that FooterRow
    /// promises.
    /// </summary>
    private readonly Row m_footerRow = new() { Gap = 56, FollowsLanguage = false };

    public GameplayView()
    {
        Stretch = Stretch.Both;
        // Snow and freeze bar are children of the clock, so their positions are relative to it.
        var timer = new TimerUi { At = new Vector2(152, -8), Children = { m_SnowOnTime, m_FreezeTimeProgress } };
        m_headerControls.Children.Add([m_ReloadButtonBackground, m_LevelView, timer, m_SettingButtonBackground]);
        m_Header = new Element { Stretch = Stretch.Both, Children = { m_HudBackground, m_headerControls } };
        // Copies the clock's position but is added beside m_Header, not inside it; as a child of
        // the header it would slide away too.
        TimerPlace = new Element { At = timer.At };
        var headerPlace = new Element { Anchor = Align.Top, Size = new Vector2(1080, 220), Children = { m_Header, TimerPlace } };
        m_Footer = new Element { Stretch = Stretch.Both, Children = { m_FooterBackground, m_footerRow } };
        m_FooterPlace = new Element { Anchor = Align.Bottom, Size = new Vector2(1080, 250), Children = { m_Footer } };
        Children.Add([headerPlace, m_FooterPlace]);
    }

    /// <summary>Where the clock is while the header is shown.</summary>
    public Element TimerPlace { get; }

    /// <summary>What stands in the footer, from left to right.</summary>
    public MemberList<SceneObject> FooterRow => m_footerRow.Children;
}
