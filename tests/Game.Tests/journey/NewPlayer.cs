/*
 * Drives a headless game as a player would and keeps a list of what came up on which level. Each
 * public step acts and then hands over to AnswerAll, which takes the frontmost element from Next,
 * notes it, and lets Answer press the button that moves on, until nothing is in front any more.
 * Steps return the player, so a journey reads as a chain, and each one expects to begin at home
 * with nothing open.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;
using Loading = Marvesk.Corvane.Ui.Loading;

namespace Pelloran.Game.Tests.Journey;

/// <summary>Plays by taps and drags alone, answers whatever comes up, and remembers on which level it did.</summary>
internal sealed class NewPlayer(HeadlessGame game)
{
    /// <summary>
    /// A panel that keeps coming back would loop forever; past this many answers the test fails and
    /// names it.
    /// </summary>
    private const int MostAnswers = 40;

    private readonly List<(int Level, Element What)> _met = [];

    /// <summary>
    /// Gives levels in the order they were met, each one once, so a panel seen twice on a level
    /// shows as a single entry. Types derived from T count too.
    /// </summary>
    public int[] LevelsThatBrought<T>() => [.. _met.Where(each => each.What is T).Select(each => each.Level).Distinct()];

    /// <summary>Launches the game after a time away, and deals with what the home screen brings.</summary>
    public NewPlayer ComeBack(TimeSpan away = default)
    {
        game.Restart(away).WaitAtHome();
        return AnswerAll();
    }

    /// <summary>
    /// Includes the given level: from level 1, WinUpTo(7) wins seven times and ends at home on
    /// level 8. It does nothing if the player is already past it.
    /// </summary>
    public NewPlayer WinUpTo(int level)
    {
        while (MainController.LevelIndex <= level)
        {
            Enter();
            Win();
        }

        return this;
    }

    /// <summary>Lets the time of the next level run out, buys none, and wins at the second attempt.</summary>
    public NewPlayer DawdleThenWin()
    {
        Enter();
        // The clock waits for a first touch, so without TouchPin the time would never run out. The
        // five seconds leave room for the panel to appear.
        game.TouchPin().WaitFor<TimeOutPanel>(GameManager.LevelFullTime + 5);
        // Closes the offer of time, then taps to try again on the failure panel, which starts the
        // level anew. That is why Win follows without another Enter.
        AnswerAll();
        Win();
        return this;
    }

    /// <summary>Taps a tile of the home screen, and sees it through.</summary>
    public NewPlayer Open(string tile)
    {
        game.Tap(tile);
        game.Step();
        return AnswerAll();
    }

    private void Enter()
    {
        game.Tap(nameof(PlayButton.PlayLevel));
        // The curtain must be up before AnswerAll looks, or it could find nothing in front and
        // return before the level has loaded.
        game.PlayUntil(game.Shows<Loading>);
        AnswerAll();
    }

    private void Win()
    {
        game.PlaySolution().WaitFor<LevelCompletePanel>();
        AnswerAll();
    }

    /// <summary>Goes on until nothing has been open for as long as the home screen takes to bring its last panel.</summary>
    private NewPlayer AnswerAll()
    {
        for (var answers = 0; Next() is { } front; answers++)
        {
            Assert.True(answers < MostAnswers, $"{front} does not let go on level {MainController.LevelIndex}");
            // Noted before the answer, because answering can move the player on to the next level.
            _met.Add((MainController.LevelIndex, front));
            Answer(front);
        }

        return this;
    }

    private Element? Next()
    {
        // A glance lasts 0.3 seconds, so silence is believed after 0.6 seconds in a level and
        // after 1.5 at home.
        for (var glances = UiManager.InGame ? 2 : 5; glances > 0; glances--)
        {
            game.Play(0.3);
            var panels = App.Stage.Root.FindAll<UiPanel>();
            // What holds the foreground goes first; otherwise the last active panel found is taken
            // as the front one.
            if ((App.Stage.Foreground as Element ?? panels.FindLast(panel => panel.IsActiveInScene)) is { } front)
            {
                return front;
            }
        }

        return null;
    }

    private void Answer(Element front)
    {
        // The order of the cases matters: the guarded ones must come before the plain case of the
        // same type, and the default closes whatever has no case of its own.
        switch (front)
        {
            // Neither has a button to tap, so wait until it goes or something else takes the
            // foreground.
            case Loading or LevelDifficultyView:
                game.PlayUntil(() => !front.Active || App.Stage.Foreground is not null);
                break;
            case LevelCompletePanel:
                game.Tap(nameof(LevelCompletePanel.ClimbButton));
                game.PlayUntil(game.Shows<Loading>);
                break;
            case ClaimBoosterPanel:
                TryOut(BoosterPresenter.BoosterInUse);
                break;
            // A race result may offer only a Continue button, with no chest to open.
            case ChestPanel when game.Buttons().Exists(button => button.Name == nameof(RaceFinishedPanel.Continue)):
                game.Tap(nameof(RaceFinishedPanel.Continue));
                break;
            case ChestPanel:
                game.OpenChest().Tap(nameof(ChestPanel.ClaimRewards));
                break;
            case DailyRewards when DailyRewardLogic._instance.CanClaimNextReward():
                game.TapToday();
                break;
            // Without a close button the panel is on its way to a chest, so tapping would fail;
            // wait for the chest instead.
            case DailyRewards when game.Buttons().TrueForAll(button => button.Name != nameof(UiPanel.ClosePanel)):
                game.WaitFor<ClaimChestPanel>();
                break;
            case LevelRacePanel when RaceLogic._instance.HasUnclaimedResult:
                game.WaitFor<RaceFinishedPanel>();
                break;
            default:
                game.Tap(ButtonOf(front));
                break;
        }

        game.Play(0.3);
    }

    private static string ButtonOf(Element front) => front switch
    {
        AdScreen => "CloseAd",
        TimeOutPanel => nameof(TimeOutPanel.CloseButton),
        FailedPanel => nameof(FailedPanel.TryAgainButton),
        ReloadPanel => nameof(ReloadPanel.RetryButton),
        RateUsPanel => nameof(RateUsPanel.LaterButton),
        RaceStartedPanel => nameof(RaceStartedPanel.JoinRace),
        EventsButtonTutorial => nameof(EventsButtonTutorial.ShowEventPanel),
        DailyRewardTutorialPanel => "CloseTutorial",
        ClaimRewardPanel => nameof(ClaimRewardPanel.ClaimReward),
        _ => nameof(UiPanel.ClosePanel),
    };

    /// <summary>Follows a booster's tutorial, then asks to start over, since the stored solution is for the untouched board.</summary>
    private void TryOut(BoosterType type)
    {
        game.TakeFreePack();
        // The hammer needs a target, so it cannot share the path of the others. With no breakable
        // pin on the board, a second tap on its button puts it back.
        if (type != BoosterType.Hammer)
        {
            game.UseSelected(type);
        }
        else if (App.Stage.Root.FindAll<Pin>().Find(pin => pin.IsBreakable()) is { } target)
        {
            game.Tap(game.ScreenPoint(target.Position));
        }
        else
        {
            game.TapBooster(type);
        }

        game.Play(3);
        // This brings up the reload panel, which AnswerAll meets next and confirms with its retry
        // button.
        game.Tap(game.Find<ReplayButton>());
    }
}
