using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.MainMenu;

/// <summary>The levels that follow the current one, strung on a rope that climbs from the play button.</summary>
public sealed class LevelSlider : ScrollView
{
    private const int ItemCount = 20;
    private const float Swing = 70;

    // In seconds: from one bead's hop to the next one's.
    private const float RippleStep = 0.08f;

    private readonly LevelRepository m_LevelRepository;
    private readonly LevelItem[] m_LevelItems;

    public LevelSlider(LevelRepository levelRepository) : base(new Column { Anchor = Align.Bottom, Padding = new Insets(0, 240, 0, 141) })
    {
        m_LevelRepository = levelRepository;
        m_LevelItems = [.. Enumerable.Range(0, ItemCount).Select(i => new LevelItem(i % 2 == 0 ? -Swing : Swing))];
        Content.Children.Add(m_LevelItems.Reverse());
    }

    public void UpdateSlider(int levelIndex, DifficultType _)
    {
        var count = ResetSlider();
        for (var i = 0; i < count; i++)
        {
            var level = levelIndex + i + 1;
            if (m_LevelRepository.IsAllowedLevel(level))
            {
                m_LevelItems[i].SetLevelIndex(level, m_LevelRepository.GetLevelByIndex(level)!.Difficult);
            }
        }
    }

    /// <returns>The number of items, all of which are now hidden.</returns>
    public int ResetSlider()
    {
        ScrollToStart();
        for (var i = 0; i < m_LevelItems.Length; i++)
        {
            HideLevel(i);
        }

        return m_LevelItems.Length;
    }

    public void HideLevel(int index) => m_LevelItems[index].HideItem();

    protected override void OnCreate()
    {
        Listen(MainController.OnUpdateLevel, UpdateSlider);
        Listen(MainController.OnInitializeGame, _ => Ripple());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // Pulled up past its start, the rope would come away from the play button.
        if (Content.At.Y < 0)
        {
            ScrollToStart();
        }
    }

    private void Ripple()
    {
        for (var i = 0; i < m_LevelItems.Length; i++)
        {
            m_LevelItems[i].Hop((i + 1) * RippleStep);
        }
    }
}
