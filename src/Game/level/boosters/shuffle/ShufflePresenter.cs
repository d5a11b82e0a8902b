using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>Blows the board over, which mirrors it and frees one rope.</summary>
public sealed class ShufflePresenter : BoosterPresenter
{
    private readonly ShuffleObject m_ShuffleObject;

    public ShufflePresenter(Shuffle stock, ShuffleObject fan) : base(stock, "fan") => m_ShuffleObject = Add(fan);

    /// <summary>The fan blows. The listener calls back, once, when the board has turned.</summary>
    public static EngineEvent<Action> OnShuffle { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(ShuffleButton.OnClick, UseBooster);
    }

    protected override void CompleteGame()
    {
        m_ShuffleObject.PutAway();
        m_boosterAudioSource.Stop();
        base.CompleteGame();
    }

    protected override void UseBooster()
    {
        if (!IsSelected)
        {
            return;
        }

        base.UseBooster();

        // Closing the hint gives the pins back to the player, so they are taken away again.
        UiManager.CloseAllPanels();
        EnableBoosterEvent();
        InUseBooster();
        m_ShuffleObject.TurnOnFan(Blow);
    }

    private void Blow()
    {
        m_boosterAudioSource.Play();
        OnShuffle.Raise(EndOfShuffle);
    }

    private void EndOfShuffle()
    {
        // A board goes on turning after its level has ended.
        if (IsInUse)
        {
            RopeCollisionChecker.Instance!.ForceCollectRandomRope();
            Run(ActiveBoosterFooter());
        }
    }

    private IEnumerable<Wait> ActiveBoosterFooter()
    {
        yield return Wait.Seconds(1);
        DisableBoosterEvent();
        ShowStock();
    }
}
