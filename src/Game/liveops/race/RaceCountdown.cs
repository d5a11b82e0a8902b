namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>Counts the race's time down on a label, and catches up with the race clock after a pause or a time out of sight.</summary>
/// <param name="onOver">Runs a second after the count has shown zero.</param>
internal sealed class RaceCountdown(Label label, Action? onOver = null) : Component
{
    private bool m_running;

    public void Begin(int seconds)
    {
        StopRoutines();
        m_running = true;
        Run(UpdateTimer(seconds));
    }

    /// <summary>Stops counting, and shows a term in place of the time.</summary>
    public void ReplaceWith(string term)
    {
        End();
        label.Term = term;
    }

    public void End()
    {
        StopRoutines();
        m_running = false;
    }

    protected override void OnEnable() => CatchUp();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            CatchUp();
        }
    }

    private void CatchUp()
    {
        if (m_running)
        {
            Begin(RaceLogic._instance.RaceTimeRemainingInSeconds);
        }
    }

    private IEnumerable<Wait> UpdateTimer(int seconds)
    {
        for (var left = Math.Max(seconds, 0); left >= 0; left--)
        {
            label.ShowTime(left);
            yield return Wait.Seconds(1);
        }

        m_running = false;
        onOver?.Invoke();
    }
}
