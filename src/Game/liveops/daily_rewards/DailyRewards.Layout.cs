using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;

namespace Marvesk.Corvane.Ui;

public sealed partial class DailyRewards
{
    private const float DayPitch = 164;

    private readonly ChestItem[] m_ChestItems = [new("wood", 136), new("silver", 148), new("gold", 160)];
    private readonly DailyRewardItem[] m_RewardItems = [.. Enumerable.Range(0, DailyRewardTable.Days).Select(_ => new DailyRewardItem())];
    private readonly NextRewardTimer m_NextRewardTimer = new();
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
        m_ChestProgressBar = new ChestsProgressBar(m_ChestItems) { At = new(-4, 44) };
        m_RewardItemStarPosition = new StarParticle { Destination = m_ChestProgressBar.StarIcon, TotalDelay = 0.3f, MoveDuration = 0.35f };
        m_DaysProgress = [.. Enumerable.Range(1, m_RewardItems.Length).Select(day => new DayProgress(day, day < m_RewardItems.Length ? DayPitch : 0))];
        var days = m_DaysProgress.Zip(m_RewardItems, (stop, tile) => new Row { Size = new(0, DayPitch), Gap = 24, Children = { stop, tile } });
        var page = new Column
        {
            // Clear of the currency header.
            At = new(0, 76),
            Children =
            {
                header,
                new Slab(Hue.Cream) { Size = new(980, 340), Margin = new(0, 20, 0, 34), Radius = 60, Gloss = false, Children = { m_ChestProgressBar } },
                new Element { Size = new(980, DayPitch * m_RewardItems.Length), Children = { new Column { Children = { days } }, m_NextRewardTimer } },
            },
        };
        (m_NextRewardTimer.At, m_NextRewardTimer.Mirrors) = (new(72, 0), true);
        Children.Add(
        [
            new Backdrop(Palette.Dusk),
            page,
            m_RewardItemStarPosition,
            m_DailyRewardTutorial,
        ]);
    }
}
