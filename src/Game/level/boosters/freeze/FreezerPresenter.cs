using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>Stops the level timer for a while, and lets the player go on moving pins.</summary>
public sealed class FreezerPresenter : BoosterPresenter
{
    private readonly FreezeTimerObject m_FreezeTimerObject;

    public FreezerPresenter(Freezer stock, FreezeTimerObject clock) : base(stock, "freeze") => m_FreezeTimerObject = Add(clock);

    public static EngineEvent OnFreezeTime { get; } = new();

    public static EngineEvent OnResumeTime { get; } = new();

    /// <summary>The share of the freeze that is left, every frame.</summary>
    public static EngineEvent<float> OnProgressTime { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(FreezeTimeButton.OnClick, UseBooster);
    }

    protected override void CompleteGame()
    {
        m_FreezeTimerObject.PutAway();
        if (IsInUse)
        {
            DeactiveFreezer();
        }

        base.CompleteGame();
    }

    private void UseBooster()
    {
        if (!IsSelected)
        {
            return;
        }

        OnDisableBooster.Raise();
        UiManager.CloseAllPanels();
        SpendBooster();
        InUseBooster();
        OnFreezeTime.Raise();
        m_FreezeTimerObject.ShowFreezeTimer(() => Run(ActiveFreezer()));
    }

    private IEnumerable<Wait> ActiveFreezer()
    {
        BoosterAudioSource.Play();
        var fullTime = GameConfig.FreezeTime;
        for (var remaining = fullTime; remaining > 0;)
        {
            remaining -= Clock.Step;
            OnProgressTime.Raise(remaining / fullTime);
            yield return Wait.Frame;
        }

        DeactiveFreezer();
    }

    private void DeactiveFreezer()
    {
        BoosterAudioSource.Stop();
        OnResumeTime.Raise();
        ShowStock();
    }
}
