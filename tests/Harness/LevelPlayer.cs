using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Loading = Marvesk.Corvane.Ui.Loading;
using Timer = Marvesk.Corvane.GameLogic.Timer;

namespace Pelloran.Harness;

/// <summary>The main road: from the menu into a level, through its win or loss, and back.</summary>
public static class LevelPlayer
{
    /// <summary>
    /// Starts the current level as soon as the menu shows, ahead of the panels that open by themselves, and returns as the curtain lifts.
    /// </summary>
    /// <param name="afterEarlierBoosters">Whether the boosters of earlier levels count as met, so that they offer no free pack.</param>
    public static HeadlessGame EnterLevel(this HeadlessGame game, bool afterEarlierBoosters = true)
    {
        game.PlayUntil(() => !game.Shows<SplashScreen>() && !game.Shows<Loading>());
        if (afterEarlierBoosters)
        {
            game.UnlockEarlierBoosters();
        }

        game.Find<MainController>().PlayLevel();
        return game.WaitForCurtain();
    }

    /// <summary>As <see cref="EnterLevel(HeadlessGame, bool)"/>, with every level of this run played on the sketched board.</summary>
    public static HeadlessGame EnterLevel(this HeadlessGame game, LevelSketch sketch, bool afterEarlierBoosters = true)
    {
        LevelRepository.Shipped.LoadLevels(Enumerable.Repeat(sketch.Build(), LevelRepository.Shipped.LevelsCount + 100));
        LevelRepository.Shipped.LoadCurrentLevel();
        return game.EnterLevel(afterEarlierBoosters);
    }

    /// <summary>Waits for the loading curtain to lift, on a level or on the menu.</summary>
    public static HeadlessGame WaitForCurtain(this HeadlessGame game)
    {
        game.PlayUntil(() => !game.Shows<Loading>());
        return game;
    }

    /// <summary>The ropes that are still in play.</summary>
    public static List<Rope> LiveRopes(this HeadlessGame game) => game.Find<SolverRepository>().GetAllRope();

    /// <summary>Frees every rope without solving the board. They are still in flight on return.</summary>
    public static void FreeAllRopes(this HeadlessGame game)
    {
        for (var left = game.LiveRopes().Count; left > 0; left--)
        {
            game.Find<RopeCollisionChecker>().ForceCollectRandomRope();
        }
    }

    /// <summary>Frees every rope, and waits for the dialog of the win.</summary>
    public static HeadlessGame WinLevel(this HeadlessGame game)
    {
        game.FreeAllRopes();
        game.WaitFor<LevelCompletePanel>();
        return game;
    }

    /// <summary>Takes the coins of a win, and returns as the curtain lifts on the menu.</summary>
    public static HeadlessGame TakeReward(this HeadlessGame game)
    {
        game.Tap(nameof(LevelCompletePanel.ClimbButton));
        game.PlayUntil(game.Shows<Loading>);
        return game.WaitForCurtain();
    }

    /// <summary>Touches a pin without moving it, once no dialog is in the way. The first touch starts the level's timer.</summary>
    public static HeadlessGame TouchPin(this HeadlessGame game)
    {
        game.PlayUntil(() => !game.Shows<UiPanel>());
        game.Tap(game.ScreenPoint(game.LiveRopes()[0].CollectPosition));
        game.SettlePins();
        return game;
    }

    /// <summary>Cuts the level's time down to a second, lets that pass, and waits for the time-out dialog.</summary>
    public static HeadlessGame RunOutOfTime(this HeadlessGame game)
    {
        game.TouchPin().Find<Timer>().SetTimer(1);
        game.WaitFor<TimeOutPanel>();
        return game;
    }
}
