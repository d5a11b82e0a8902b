/*
 * Follows four events of Timer. Each progress event rewrites the time and, if the clock is on
 * screen, beats and perhaps flashes it. Finish and reset set and clear a flag that tells
 * StartTimer whether the clock is going on after running out.
 */
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Ui;

/// <summary>The level's clock. It beats with every second, flashes when time runs low and sparkles when time was bought.</summary>
public sealed partial class TimerUi : Element
{
    private readonly SoundSource m_particleSound = new("extra-time");
    private readonly SoundSource m_alertSound = new("timer-tick");
    private bool m_finishTimer;

    protected override void OnCreate()
    {
        Listen(Timer.OnProgress, UpdateTimer);
        Listen(Timer.OnStart, StartTimer);
        Listen(Timer.OnFinish, FinishTimer);
        Listen(Timer.OnReset, ResetTimer);
    }

    protected override void OnEnable() => ResetTimer();

    /// <summary>
    /// A fade of zero length clears a flash that was cut short, so the clock does not come back
    /// red.
    /// </summary>
    protected override void OnDisable() => m_AlertCanvas.FadeTo(0, 0);

    private void ResetTimer() => m_finishTimer = false;

    private void FinishTimer() => m_finishTimer = true;

    private void StartTimer()
    {
        if (m_finishTimer)
        {
            m_particleSound.Play();
            m_GlitterParticle.Play();
        }
    }

    private void UpdateTimer(int minute, int second)
    {
        // Written even when the clock is hidden, so the time is right once it shows again.
        m_TimerText.Compose(() => Utility.FormatClock(minute, second));
        if (!IsActiveInScene)
        {
            return;
        }

        m_TimerText.Punch(0.1f, 0.2f);
        // Flashes at 0:30, at 0:20 and on every progress event from 0:10 down; 1:10 does not
        // count, because a minute is left.
        if (minute <= 0 && second is 30 or 20 or <= 10)
        {
            Run(FlashAlert());
        }
    }

    private IEnumerable<Wait> FlashAlert()
    {
        m_alertSound.Play();
        yield return m_AlertCanvas.FadeTo(1, 0.15f);
        yield return Wait.Seconds(0.3f);
        // Not waited for, so the routine ends while the red is still fading.
        m_AlertCanvas.FadeTo(0, 0.7f);
    }
}
