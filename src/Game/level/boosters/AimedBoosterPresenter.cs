using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>A booster that, once selected, waits for a tap on its target and is used up when its blow lands.</summary>
/// <param name="onSelected">Has the board point out the possible targets.</param>
/// <param name="onUnselected">Has it stop.</param>
public abstract class AimedBoosterPresenter(Booster stock, string sound, EngineEvent onSelected, EngineEvent onUnselected)
    : BoosterPresenter(stock, sound)
{
    protected static Camera MainCamera => App.Stage.Camera!;

    /// <summary>The player has tapped a point of the screen, in pixels.</summary>
    protected abstract void Aim(Vector2 point);

    protected override void CompleteGame()
    {
        if (IsSelected || IsInUse)
        {
            onUnselected.Raise();
        }

        base.CompleteGame();
    }

    protected override void SelectedBooster()
    {
        base.SelectedBooster();
        onSelected.Raise();
        Run(PollTaps());
    }

    protected override void UnselectBooster()
    {
        base.UnselectBooster();
        onUnselected.Raise();
        StopRoutines();
    }

    /// <summary>The tap has found a target.</summary>
    protected void TakeAim()
    {
        UiManager.CloseAllPanels();
        InUseBooster();
    }

    /// <summary>The blow has landed.</summary>
    protected void UseBooster()
    {
        BoosterAudioSource.Play();
        SpendBooster();
        OnDisableBooster.Raise();
        onUnselected.Raise();
        ShowStock();
    }

    private IEnumerable<Wait> PollTaps()
    {
        while (IsSelected)
        {
            if (App.Input.Touch is { Phase: TouchPhase.Began } touch)
            {
                Aim(touch.Position);
            }

            yield return Wait.Frame;
        }
    }
}
