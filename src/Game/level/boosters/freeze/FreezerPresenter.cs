/*
 * Runs a freeze from the tap on FreezeTimeButton to the return of the timer. UseBooster announces
 * the freeze and sends out the clock, whose callback starts the ActiveFreezer countdown;
 * DeactiveFreezer ends it, whether the time ran out or CompleteGame cut it short.
 */
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>Stops the level timer for a while, and lets the player go on moving pins.</summary>
public sealed class FreezerPresenter : BoosterPresenter
{
    private readonly FreezeTimerObject m_FreezeTimerObject;

    private float m_freezeTime;

    public FreezerPresenter(Freezer stock, FreezeTimerObject clock) : base(stock, "freeze") => m_FreezeTimerObject = Add(clock);

    public static EngineEvent OnFreezeTime { get; } = new();

    public static EngineEvent OnResumeTime { get; } = new();

    /// <summary>The share of the freeze that is left, every frame.</summary>
    public static EngineEvent<float> OnProgressTime { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(FreezeTimeButton.OnClick, UseBooster);
        m_freezeTime = GameConfig.FreezeTime;
    }

    protected override void CompleteGame()
    {
        Stop();
        base.CompleteGame();
    }

    protected override void UseBooster()
    {
        if (!IsSelected)
        {
            return;
        }

        base.UseBooster();
        DisableBoosterEvent();
        UiManager.CloseAllPanels();
        InUseBooster();
        OnFreezeTime.Raise();
        // OnFreezeTime has already been raised, while the countdown waits for the clock's
        // callback, so the clock's entrance takes nothing off the freeze.
        m_FreezeTimerObject.ShowFreezeTimer(() => Run(ActiveFreezer()));
    }

    /// <summary>Cuts a freeze short, whether or not its countdown has begun.</summary>
    private void Stop()
    {
        m_FreezeTimerObject.PutAway();
        if (IsInUse)
        {
            // Without this a running countdown would go on raising progress and end the freeze a
            // second time.
            StopRoutines();
            DeactiveFreezer();
        }
    }

    private IEnumerable<Wait> ActiveFreezer()
    {
        m_boosterAudioSource.Play();
        // The step comes off before the share is raised: with a freeze of 10 and a step of 0.02
        // the first share is 0.998, and the last is 0 or slightly less. A freeze of 0 skips the
        // loop, and with it the division.
        for (var remaining = m_freezeTime; remaining > 0;)
        {
            remaining -= Clock.Step;
            OnProgressTime.Raise(remaining / m_freezeTime);
            yield return Wait.Frame;
        }

        DeactiveFreezer();
    }

    private void DeactiveFreezer()
    {
        m_boosterAudioSource.Stop();
        OnResumeTime.Raise();
        ShowStock();
    }
}
