using Marvesk.Corvane.Setting;

namespace Marvesk.Corvane.Ui;

/// <summary>Flies the bought seconds to the level's clock, and hands them over when they arrive.</summary>
public sealed class AdditionalTime : UiPanel
{
    private const float m_waitTime = 0.25f;

    private readonly Label m_Time = new(TextStyles.Display(170, Hue.Green));
    private readonly Element m_DestinationPosition;

    /// <param name="destination">Where the clock rests once the header is back.</param>
    public AdditionalTime(Element destination)
    {
        (m_DestinationPosition, Solid) = (destination, true);
        Add(m_Time);
    }

    /// <summary>The extra seconds have arrived.</summary>
    public static EngineEvent<int> OnAddTime { get; } = new();

    public override UIStateEnum State => UIStateEnum.AddTimeState;

    public override void ShowPanel()
    {
        var seconds = GameConfig.AmountOfExtraTime;
        (m_Time.Text, m_Time.Scale, m_Time.At) = ($"+{seconds}", new Vector3(1.3f), Vector2.Zero);
        ShowAtOnce();
        Run(MoveTime(seconds));
    }

    private IEnumerable<Wait> MoveTime(int seconds)
    {
        m_Time.ScaleTo(0, m_waitTime).Delayed(m_waitTime).Eased(Ease.InQuad);
        yield return m_Time.FlyTo(m_DestinationPosition.ScreenPosition, 2 * m_waitTime);
        OnAddTime.Raise(seconds);
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
    }
}
