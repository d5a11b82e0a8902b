/*
 * Builds the tree of the calendar panel and hands its parts to the claim logic. The constructor
 * makes a header, the chest meter, the star flight and one row per day, pairing a stop on the line
 * with a reward tile. Refreshes then write into these same elements by day or chest index, so the
 * arrays stay parallel and in schedule order.
 */
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;

namespace Marvesk.Corvane.Ui;

public sealed partial class DailyRewards
{
    /// <summary>
    /// Both the height of a day's row and the length of its line, so that a full stretch ends at
    /// the next stop.
    /// </summary>
    private const float DayPitch = 164;

    /// <summary>
    /// Refreshes zip these with the schedule's chests, and a claim notes the index plus 1, so the
    /// order matters: silver at index 1 is chest 2.
    /// </summary>
    private readonly ChestItem[] m_ChestItems = [new("wood", 136), new("silver", 148), new("gold", 160)];
    private readonly DailyRewardItem[] m_RewardItems = [.. Enumerable.Range(0, DailyRewardTable.Days).Select(_ => new DailyRewardItem())];
    private readonly NextRewardTimer m_NextRewardTimer = new() { At = new(72, 0), Mirrors = true };
    private readonly DailyRewardTutorialPanel m_DailyRewardTutorial = new();
    private readonly DayProgress[] m_DaysProgress;
    private readonly ChestsProgressBar m_ChestProgressBar;
    private readonly Element m_CloseButton;

    // The stars fly out from wherever this stands.
    private readonly StarParticle m_RewardItemStarPosition;

    public DailyRewards()
    {
        var header = new EventHeader("panels/daily-reward/title", ShowTutorialPanel, ClosePanel);
        m_CloseButton = header.CloseButton;
        // Must exist before the star flight below, which takes its star icon as the destination.
        m_ChestProgressBar = new ChestsProgressBar(m_ChestItems) { At = new(-4, 44) };

        // A quick flight, which is over before the claim popup covers the meter.
        m_RewardItemStarPosition =
            new StarParticle { m_Destination = m_ChestProgressBar.StarIcon, m_TotalDelay = 0.2f, m_MoveDuration = 0.25f };

        var count = m_RewardItems.Length;
        // Days count from 1, while the arrays count from 0. The last day gets a reach of 0, which
        // leaves its meter inactive.
        m_DaysProgress = [.. Enumerable.Range(1, count).Select(day => new DayProgress(day, reach: day < count ? DayPitch : 0))];
        var days = new Column { Children = { m_DaysProgress.Zip(m_RewardItems, Day) } };
        var page = new Column
        {
            // Clear of the currency header.
            At = new(0, 76),
            Children =
            {
                header,
                new Slab(Hue.Cream)
                {
                    Size = new(980, 340),
                    Margin = new(0, 20, 0, 34),
                    Radius = 60,
                    Gloss = false,
                    Children = { m_ChestProgressBar },
                },
                new Element { Size = new(980, DayPitch * count), Children = { days, m_NextRewardTimer } },
            },
        };
        Children.Add(
        [
            new Backdrop(Palette.Dusk),
            page,
            m_RewardItemStarPosition,
            m_DailyRewardTutorial,
        ]);
    }

    private static Row Day(DayProgress stop, DailyRewardItem tile) =>
        new() { Size = new(0, DayPitch), Gap = 24, Children = { stop, tile } };
}
