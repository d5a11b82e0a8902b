using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>A booster that, once selected, waits for a tap on its target and is used up when its blow lands.</summary>
/// <param name="onUnselected">Has the board stop pointing out the possible targets.</param>
public abstract class AimedBoosterPresenter(Booster stock, string sound, EngineEvent onUnselected) : BoosterPresenter(stock, sound)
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
        Run(PollTaps());
    }

    protected override void UnselectBooster()
    {
        base.UnselectBooster();
        StopRoutines();
    }

    /// <summary>The tap has found a target.</summary>
    protected void TakeAim()
    {
        UiManager.CloseAllPanels();
        InUseBooster();
    }

    /// <summary>The blow has landed.</summary>
    protected override void UseBooster()
    {
        base.UseBooster();
        DisableBoosterEvent();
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
