namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>The time until the next day can be claimed, pinned to that day.</summary>
public sealed class NextRewardTimer : Element
{
    private readonly Label m_TimerText;

    // The pill rides on the upper edge of the day's tile, clear of its rewards.
    public NextRewardTimer() => m_TimerText = Add(new TimerTag { At = new Vector2(0, -82), Scale = new Vector3(0.85f) }).Label;

    /// <param name="position">A height on the screen, in pixels.</param>
    public void ShowTimer(int timeToNextReward, float position)
    {
        Active = timeToNextReward != 0;
        if (Active)
        {
            ScreenPosition = ScreenPosition with { Y = position };
            Timer(timeToNextReward);
        }
    }

    public void Timer(int time) => m_TimerText.ShowTime(time);

    protected override void OnEnable() => ListenWhileEnabled(DailyRewardLogic.OnTimeToNextReward, Timer);
}
