/*
 * Checks the state of the game after each step and reports broken rules to the diary. The
 * constructor hooks the game's events, some to count progress and one to judge picks as they
 * happen. From then on Look must run once a frame: it also advances the diary's frame count, which
 * limits the whole benchmark. Cheap checks run on every call, those of the board and the panels
 * only on some frames. Never reports a fault at once, while NotForLong first gives it a grace
 * period.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Ui;
using Pelloran.Bench.Ropes;

namespace Pelloran.Bench.Monkey;

/// <summary>Looks after every frame of one launch for what must never be so. Each kind of fault is told once.</summary>
internal sealed class Watchdog
{
    /// <summary>For how much play a state may last that is right only in passing, such as a free rope that is still there.</summary>
    public const float GraceSeconds = 5;

    private const int FramesBetweenLooks = 20;

    /// <summary>A rope counts as free only when it clears the tips of the others by this much, in board units.</summary>
    private const float Clearance = 0.1f;

    /// <summary>
    /// Panels that may be fully open only outside a level; those of the next list only inside one.
    /// A panel in neither list is not checked for its place.
    /// </summary>
    private static readonly UIStateEnum[] s_menuPanels =
    [
        UIStateEnum.DailyRewards, UIStateEnum.ClaimRewardsPanel, UIStateEnum.ClaimChestPanel, UIStateEnum.EventsTutorial,
        UIStateEnum.RaceStartedPanel, UIStateEnum.LevelRacePanel, UIStateEnum.RaceFinishedPanel, UIStateEnum.RateUs,
        UIStateEnum.BundlePopup, UIStateEnum.RemoveAdsState, UIStateEnum.NowruzGiftPopup, UIStateEnum.NotificationRewardsPopup,
    ];

    private static readonly UIStateEnum[] s_levelPanels =
    [
        UIStateEnum.TimeOutState, UIStateEnum.AddTimeState, UIStateEnum.FailedLevelState, UIStateEnum.ReloadLevelState,
        UIStateEnum.CompleteLevel, UIStateEnum.ClaimBooster, UIStateEnum.BoosterTutorial, UIStateEnum.LevelDifficultyView,
    ];

    private readonly Sight _sight;
    private readonly Diary _diary;
    private readonly List<Booster> _boosters;
    private readonly MainHUD _counters;
    /// <summary>
    /// Lives as long as the watchdog, so a later launch can tell the same fault again.
    /// </summary>
    private readonly HashSet<string> _told = [];
    /// <summary>
    /// For each passing fault, the clock time of the last look that did not find it.
    /// </summary>
    private readonly Dictionary<string, float> _lastWell = [];
    private UiPanel? _dialog;
    private int _elapsed;
    private int _remaining;
    private bool _frozen;

    public Watchdog(HeadlessGame game, Sight sight, Diary diary)
    {
        (_sight, _diary, _boosters) = (sight, diary, game.Runtime.Stage.Root.FindAll<Booster>());
        _counters = game.Find<MainHUD>();
        FreezerPresenter.OnFreezeTime.Add(() => _frozen = true);
        FreezerPresenter.OnResumeTime.Add(() => _frozen = false);
        // Judged in the event itself, because the timer and the panels may have changed by the
        // next look.
        Picker.OnPick.Add(() => Never("a pin is picked out of play", sight.Timer.RemainingTime <= 0 || UiManager.IsAnyPanelOpen));
        GameManager.OnComplete.Add(() => diary.Count("levels_won"));
        GameManager.OnTimeOut.Add(() => diary.Count("time_outs"));
        BoosterPresenter.OnInUseBooster.Add(_ => diary.Count("boosters_used"));
        RopePin.OnMovedPin.Add(() => diary.Count("pins_moved"));
    }

    public void Look()
    {
        _diary.Frames++;
        Never("a stock is negative", Coin.Instance.Quantity < 0 || Heart.Instance.Quantity < 0 || Star.StarsCount < 0
            || _boosters.Exists(stock => stock is { IsActive: true, NumberOfBooster: < 0 }));

        // The frame in which a dialog opens may still have ended a second.
        var dialog = _sight.Panels.Find(panel => panel is { IsActiveInScene: true, Interactable: true });
        // Elapsed time going from 41 to 42 is a fault only if the same dialog was also found in
        // the frame before.
        Never("the timer runs under a dialog", dialog is not null && dialog == _dialog && Timer.ElapsedTime > _elapsed);
        (_dialog, _elapsed) = (dialog, Timer.ElapsedTime);

        if (App.Clock.Frame % FramesBetweenLooks == 0)
        {
            _diary.PanelsSeen.UnionWith(_sight.Covers.Select(cover => cover.GetType().Name));
            LookAtBoard();
            LookAtPanels();
        }
    }

    /// <summary>
    /// Full opacity is required so that a panel still fading across a change between menu and level
    /// is not taken for a misplaced one.
    /// </summary>
    private static bool IsOpenAmong(UIStateEnum[] states, UiPanel panel) =>
        panel is { Interactable: true, Opacity: 1 } && states.Contains(panel.State);

    private static bool HasFreeRope(SolverRepository board)
    {
        var live = board.GetAllRope();
        var closed = board.FindAll<Handcuff>().FindAll(handcuff => handcuff.IsClosed);
        // Each segment's line is built once here, since the test of one rope may ask for the lines
        // of the others. Lengthening them makes a rope that only just clears a tip count as
        // blocked.
        var lines = live.SelectMany(rope => rope.Segments)
            .ToDictionary(segment => segment, segment => new Polyline([.. segment.Actor.Positions]).Lengthened(Clearance));
        return live.Exists(rope => !Referee.IsBlocked(rope, live, closed, segment => lines[segment]));
    }

    private void LookAtBoard()
    {
        var (board, pins, open) = (_sight.Board, _sight.Pins, !_sight.IsCovered);
        List<Pin> standing = [.. pins, .. board?.GetAllObstacle() ?? []];
        // Five pins on four different holders leave four after DistinctBy, and 4 < 5 is the fault.
        // Pins that are leaving are not in the list.
        Never("two pins share a holder", standing.DistinctBy(pin => pin.PinHolder).Count() < standing.Count);

        // The fan lifts every pin off its holder while it turns the board.
        NotForLong("a pin stands on a holder that counts as free", standing.Exists(pin => !pin.PinHolder.ExistPin));

        var held = pins.Exists(pin => pin.IsUnsettled);
        // A pin in the player's hand may stay unsettled for any time, so only the time without a
        // touch counts.
        NotForLong("a pin never settles", held && App.Input.Touch is null);
        // IsInPlay is false without a board, so board is not null when HasFreeRope runs. That
        // costly search comes last to be skipped when it can't matter.
        NotForLong("a free rope is not collected", _sight.IsInPlay && !held && HasFreeRope(board!));
        // With a board and nothing over it, not being in play means that the ropes or the time
        // have run out, and a panel should soon follow.
        NotForLong("a level is over and nothing follows", board is not null && open && !_sight.IsInPlay);

        // Compared with the previous look, not the previous frame. One change within the grace
        // period is enough to count as running.
        var ticked = _sight.Timer.RemainingTime != _remaining;
        _remaining = _sight.Timer.RemainingTime;
        NotForLong("the timer stands still in play", _sight.IsInPlay && GameManager.MovedPin > 0 && !_frozen && !ticked);
    }

    private void LookAtPanels()
    {
        var shown = _sight.Panels.FindAll(panel => panel.IsActiveInScene);
        NotForLong("a closed panel counts as open", shown.Count == 0 && UiManager.IsAnyPanelOpen);
        NotForLong("the counters outstay their dialog", shown.Count == 0 && _counters.Active);
        Never("a panel of the menu shows in a level", UiManager.InGame && shown.Exists(panel => IsOpenAmong(s_menuPanels, panel)));
        Never("a panel of a level shows in the menu", !UiManager.InGame && shown.Exists(panel => IsOpenAmong(s_levelPanels, panel)));
        // Panels that fade in or out fail this test in passing, which the grace period allows for.
        NotForLong("an open panel takes no input", shown.Count > 0 && !shown.Exists(panel => panel is { Interactable: true, Opacity: 1 }));
    }

    private void NotForLong(string fault, bool isSo)
    {
        // While the fault lasts, the old time is kept; otherwise it moves up to now. If all was
        // last well at 10 s, the fault is told at the first look after 15 s. A fault present at
        // the very first look starts its grace period then.
        var since = _lastWell[fault] = isSo ? _lastWell.GetValueOrDefault(fault, App.Clock.Time) : App.Clock.Time;
        Never(fault, App.Clock.Time - since > GraceSeconds);
    }

    private void Never(string fault, bool isSo)
    {
        // Add comes second, so that a fault is marked as told only once it has really occurred.
        if (isSo && _told.Add(fault))
        {
            _diary.Broken($"{fault} {_sight}");
        }
    }
}
