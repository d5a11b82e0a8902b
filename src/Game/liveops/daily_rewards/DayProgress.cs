namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>A day's stretch of the line that runs down the calendar, with the day's number on it.</summary>
public sealed class DayProgress : Element
{
    private const float FillTime = 0.5f;

    private readonly Meter m_ProgressSlider;
    private readonly Element m_IncompleteBackground;
    private readonly Element m_CompleteBackground;
    private bool m_collected;

    /// <param name="reach">The distance down to the next day; 0 for the last.</param>
    public DayProgress(int day, float reach)
    {
        Size = new Vector2(120);
        m_ProgressSlider = Add(new Meter(Hue.Green) { Size = new(reach, 34), At = new(0, reach / 2), Rotation = 90, Active = reach > 0 });
        m_IncompleteBackground = Add(Stop(Hue.Purple, day));
        m_CompleteBackground = Add(Stop(Hue.Green, day));
    }

    /// <summary>The height of the day on the screen, in pixels.</summary>
    public new float Position => m_IncompleteBackground.ScreenPosition.Y;

    public void SetProgress(bool collected)
    {
        m_collected = collected;
        m_ProgressSlider.Value = collected ? 1 : 0;
        m_IncompleteBackground.Active = !collected;
        m_CompleteBackground.Active = collected;
    }

    /// <summary>Fills the stretch and then calls back; a stretch that is full already, or is to stay empty, does neither.</summary>
    public void UpdateProgress(bool collected, Action callback)
    {
        if (!collected || m_collected)
        {
            return;
        }

        m_collected = true;
        m_ProgressSlider.FillTo(1, FillTime).Then(() =>
        {
            SetProgress(true);
            m_CompleteBackground.Punch(0.25f, 0.25f);
            callback();
        });
    }

    private static Slab Stop(Hue hue, int day) => new(hue)
    {
        Size = new(96),
        Radius = 48,
        Lip = 0,
        Rim = 7,
        Children = { new Label(TextStyles.Display(58, hue)) { Text = $"{day}" } },
    };
}
