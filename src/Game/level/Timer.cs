using Marvesk.Corvane.Booster;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.GameLogic;

/// <summary>A level's countdown in whole seconds. It starts at the first pin touched, and stops for a panel or a freeze.</summary>
public sealed class Timer : Component
{
    private bool m_startTimer;
    private bool m_freezeTimer;
    private bool m_levelWon;
    private Routine? m_timerSequence;

    /// <summary>A level has loaded.</summary>
    public static EngineEvent OnReset { get; } = new();

    /// <summary>The countdown starts for the first time in an attempt, or time was added.</summary>
    public static new EngineEvent OnStart { get; } = new();

    /// <summary>The remaining time changed: minutes and seconds.</summary>
    public static EngineEvent<int, int> OnProgress { get; } = new();

    public static EngineEvent OnFinish { get; } = new();

    /// <summary>The seconds counted down in this attempt, bought ones included.</summary>
    public static int ElapsedTime { get; private set; }

    /// <summary>The countdown never finishes: it goes on below 0.</summary>
    public bool m_TestMode { get; init; }

    public int RemainingTime { get; private set; }

    public void Initialize()
    {
        ElapsedTime = 0;
        OnReset.Raise();
        UiManager.OnShowPopup.Add(StopTimer);
        UiManager.OnCloseAllPopup.Add(ResumeTimer);
    }

    public void UnInitialize()
    {
        UiManager.OnShowPopup.Remove(StopTimer);
        UiManager.OnCloseAllPopup.Remove(ResumeTimer);
    }

    public void SetTimer(int time)
    {
        RemainingTime = time;
        AnnounceProgress();
    }

    public void AddTime(int time)
    {
        RemainingTime += time;
        OnStart.Raise();
        AnnounceProgress();
        ResumeTimer();
    }

    public void StartTimer()
    {
        if (m_startTimer)
        {
            return;
        }

        m_startTimer = true;
        if (!m_freezeTimer)
        {
            OnStart.Raise();
            ResumeTimer();
        }
    }

    public void StopTimer() => m_timerSequence?.Stop();

    /// <summary>Goes on with a fresh second, unless something still holds the countdown.</summary>
    public void ResumeTimer()
    {
        if (m_startTimer && !m_freezeTimer && !m_levelWon && !UiManager.IsAnyPanelOpen && RemainingTime > 0)
        {
            StopTimer();
            m_timerSequence = Run(CountDown());
        }
    }

    public void FreezeTimer()
    {
        m_freezeTimer = true;
        StopTimer();
    }

    public void UnFreezeTimer()
    {
        m_freezeTimer = false;
        ResumeTimer();
    }

    public void GetMinutesAndSeconds(out int minutes, out int seconds) => (minutes, seconds) = Math.DivRem(RemainingTime, 60);

    protected override void OnCreate()
    {
        Listen(GameEventHandler.OnLoadLevel, Initialize);
        Listen(GameManager.OnCloseLevel, UnInitialize);
        Listen(GameManager.OnComplete, StopForGood);
        Listen(GameManager.OnTimeOut, StopTimer);
        Listen(FreezerPresenter.OnFreezeTime, FreezeTimer);
        Listen(FreezerPresenter.OnResumeTime, UnFreezeTimer);
        Listen(Picker.OnPick, StartTimer);
    }

    protected override void OnDisable() => m_startTimer = m_freezeTimer = m_levelWon = false;

    protected override void OnDestroy() => UnInitialize();

    private void StopForGood()
    {
        m_levelWon = true;
        StopTimer();
    }

    private IEnumerable<Wait> CountDown()
    {
        while (RemainingTime > 0 || m_TestMode)
        {
            yield return Wait.Seconds(1);
            RemainingTime--;
            ElapsedTime++;
            AnnounceProgress();
        }

        OnFinish.Raise();
    }

    private void AnnounceProgress()
    {
        GetMinutesAndSeconds(out var minutes, out var seconds);
        OnProgress.Raise(minutes, seconds);
    }
}
