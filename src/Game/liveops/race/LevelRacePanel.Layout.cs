/*
 * Builds the race screen: a header, the timer, a podium with three chests, the road with five
 * lanes and a row of drivers beneath it. The constructor takes the labels and buttons that the
 * rest of the class switches and fills from the header and the timer tag. Cars and drivers are
 * placed by the same list of lanes, which keeps each face under its own car. Levels, ranks and
 * rewards are set later, when the panel starts and each time it is shown.
 */
using Marvesk.Corvane.LiveOps.DailyRewards;

namespace Marvesk.Corvane.LiveOps.Race;

public sealed partial class LevelRacePanel
{
    private static readonly Vector2 s_lane = new(184, 850);

    private readonly Label m_Timer;
    private readonly Label m_Description;
    private readonly Element m_CloseButton;
    private readonly Element m_TutorialButton;
    private readonly Element m_Particle = Festive.ConfettiShower();
    private readonly RaceTutorialPanel m_RaceTutorial = new();
    private readonly RaceCountdown m_Countdown;
    /// <summary>
    /// In the order of the ranks, first place first. Step and SetupChestBoxes both find a chest by
    /// its rank less one.
    /// </summary>
    private readonly ChestItem[] m_ChestItems = [new("gold", 200), new("silver", 160), new("wood", 150)];

    // The rivals in the order of their ids, then the player.
    private readonly RaceCar[] m_RaceCars =
    [
        new("blue", s_lane, isPlayer: false),
        new("green", s_lane, isPlayer: false),
        new("yellow", s_lane, isPlayer: false),
        new("purple", s_lane, isPlayer: false),
        new("red", s_lane, isPlayer: true),
    ];

    public LevelRacePanel()
    {
        var header = new EventHeader("panels/race/title", ShowTutorial, ClosePanel);
        var timer = new TimerTag { Scale = new(1.2f), Margin = new(0, 22, 0, 14) };
        (m_CloseButton, m_TutorialButton, m_Timer) = (header.CloseButton, header.HelpButton, timer.Label);
        // Comes after m_Timer is set, because the countdown keeps the label it is handed. When the
        // time has run out, it has the race logic bring the race up to date.
        m_Countdown = Add(new RaceCountdown(m_Timer, () => Race.UpdateRace()));
        m_Description = new Label(TextStyles.Display(48)) { Size = new(980, 70) };

        // The player drives in the middle lane, and the winner's chest stands in the middle of the podium.
        int[] lanes = [0, 1, 4, 2, 3];
        // Five lanes of 184 make it 920 wide, and the run-off makes it 974 high. It ignores the
        // reading direction, as does the row of drivers, since otherwise the two could be mirrored
        // apart.
        var road = new Row
        {
            FollowsLanguage = false,
            Size = new(s_lane.X * lanes.Length, s_lane.Y + RaceCar.RunOff),
            At = new(0, -9),
            Mask = 44,
            Children = { lanes.Select(i => m_RaceCars[i]) },
        };
        var page = new Column
        {
            Gap = 12,
            Children =
            {
                header,
                timer,
                m_Description,
                new Row { Size = new(0, 270), Margin = new(0, 0, 0, -22), Gap = 14, Children = { Step(2, 80), Step(1, 104), Step(3, 66) } },
                new Slab(Hue.Purple) { Size = road.Size + new Vector2(52, 70), Radius = 68, Lip = 18, Gloss = false, Children = { road } },
                new Row { FollowsLanguage = false, Children = { lanes.Select(Driver) } },
            },
        };
        Children.Add([new Backdrop(Palette.Sky), page, m_Particle, m_RaceTutorial]);
    }

    private Element Step(int rank, float height)
    {
        // The offset follows the chest's own height, so that chests of different sizes all stand
        // equally deep, 22 units, in their steps.
        var chest = m_ChestItems[rank - 1];
        (chest.Anchor, chest.At) = (Align.Top, new(0, 22 - chest.Size.Y));
        return new Slab(rank == 1 ? Hue.Gold : Hue.Cream)
        {
            Anchor = Align.Bottom,
            Size = new(270, height),
            Radius = 26,
            Lip = 0,
            Children = { chest, new Medal(104) { Rank = rank, Anchor = Align.TopLeft, At = new(-6, -48) } },
        };
    }

    private Element Driver(int car)
    {
        // The player has the last car. The others are named by the rival's id, which is the index
        // plus one: car 2 gets rival-3 and avatar-3.
        var isPlayer = car == m_RaceCars.Length - 1;
        var name = new Tag(isPlayer ? Hue.Orange.Face : Palette.Navy, 52) { Anchor = Align.Bottom };
        name.Label.Term = isPlayer ? "panels/race/you" : $"panels/race/rival-{car + 1}";
        var face = new Picture($"race/avatar-{car + 1}", 136) { Anchor = Align.Top };
        return new Element { Size = new(s_lane.X, 170), Children = { face, name } };
    }
}
