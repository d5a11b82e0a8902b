/*
 * Builds the popup that introduces a live event: a dimming veil, a notice, a spotlight, a copy of
 * the menu button and a tapping hand. OnUpdate keeps the copy, the spotlight and the hand on the
 * real button, so they get no position here. Pressing the copy runs ShowEventPanel, which opens
 * the event's panel and closes the tutorial.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class EventsButtonTutorial
{
    private const string Point = "Point";

    private readonly Element[] m_MenuButtons;
    /// <summary>
    /// Runs parallel to m_MenuButtons, both indexed by the number of the EventType, so a new event
    /// needs an entry at the same index in each.
    /// </summary>
    private readonly MenuTile[] m_EventsButton;
    private readonly Element m_Spotlight = new Sunburst(520);
    private readonly Element m_EventsTutorialHand = new();
    private readonly ClipPlayer m_handClips;

    /// <param name="dailyRewardButton">The home screen's button, which its copy is laid over.</param>
    public EventsButtonTutorial(MenuTile dailyRewardButton)
    {
        m_MenuButtons = [dailyRewardButton];
        m_EventsButton =
        [
            new(dailyRewardButton.Icon.Art, ShowEventPanel) { Footer = { Term = "panels/daily-reward/ready" }, Notice = { Active = true } },
        ];

        var hand = m_EventsTutorialHand.Add(new Picture("icons/hand", 220));
        // One reach drives both axes: the hand starts at (134, 154), arrives at (90, 110) after
        // 0.4 s, shows the tap until 0.65 s and is back at 1.1 s, where the loop joins without a
        // jump.
        var point = new Clip(1.1f) { Loops = true }
            .Track(reach => hand.At = new Vector2(90, 110) + new Vector2(reach), (0, 44), (0.4f, 0), (0.65f, 0), (1.1f, 44))
            .Cue(0.4f, () => hand.Art = "icons/hand-tap")
            .Cue(0.65f, () => hand.Art = "icons/hand");
        m_handClips = Add(new ClipPlayer { States = { [Point] = point } });

        var notice = new Slab(Hue.Cream)
        {
            At = new(0, 120),
            Size = new(820, 380),
            Radius = 64,
            Gloss = false,
            Children =
            {
                new Picture("daily/calendar", 220) { Anchor = Align.Top, At = new(0, -130) },
                new Label(TextStyles.Inked(62)) { Term = "panels/daily-reward/tour-title", At = new(0, -40), MaxWidth = 740 },
                new Paragraph("panels/daily-reward/tour") { At = new(0, 76) },
            },
        };
        Children.Add([new Veil(), notice, m_Spotlight, .. m_EventsButton, m_EventsTutorialHand]);
    }
}
