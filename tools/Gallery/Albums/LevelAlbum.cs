/*
 * Poses what happens around a level: its opening, the clock, praise, goals, running out of time,
 * failing, refilling hearts and winning. Most shots go through Enter, which stores a level number
 * and then enters a small sample board in place of the designed one. Level numbers therefore
 * choose which features the game offers, not which ropes are seen. Short plays at the end of a
 * pose pick the moment of an animation.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Combo;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Ui;
using Timer = Marvesk.Corvane.GameLogic.Timer;

namespace Pelloran.Gallery.Albums;

internal sealed class LevelAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("level-tutorial", game => Enter(game, level: 1).Play(0.6)),
        new("level-hard", game => Enter(game, DifficultType.Hard).Play(0.9)),
        new("level-super-hard", game => Enter(game, DifficultType.SuperHard).Play(0.9)),
        new("level-low-time", game =>
        {
            game.Stored["DarkMode"] = 1;
            // Seven seconds are left of the sample's 102, so the low-time look comes without
            // playing through the rest.
            Enter(game, DifficultType.SuperHard).TouchPin().Find<Timer>().SetTimer(7);
            game.Play(0.3);
        }),
        new("level-frozen-clock", game =>
        {
            Enter(game);
            // The events are raised directly, so no freezer has to be in stock, and the progress
            // stays at 0.7 because nothing else moves it on in this pose.
            FreezerPresenter.OnFreezeTime.Raise();
            FreezerPresenter.OnProgressTime.Raise(0.7f);
            game.Play(0.6);
        }),
        new("level-praise", game =>
        {
            Enter(game);
            ComboLogic.OnComboHardTryReleaseRope.Raise();
            // Praise for a combo of 4, placed at holder 5 without any rope being freed.
            ComboLogic.OnComboReleaseRope.Raise(4, game.Holder(5).Position);
            game.Play(0.22);
        }),
        new("level-goals", ShowGoals),
        new("level-time-out", game => Enter(game, DifficultType.Hard).RunOutOfTime()),
        new("level-extra-time", game =>
        {
            Enter(game).RunOutOfTime().Tap("PurchaseButton");
            game.Play(0.2);
        }),
        new("level-failed", game => Fail(Enter(game))),
        new("level-failed-no-heart", game =>
        {
            // Failing costs the only heart: 1 - 1 = 0, which is what brings up the panel without
            // hearts.
            game.Stored["HeartQuantity"] = 1;
            Fail(Enter(game));
        }),
        new("level-failed-unlimited", game =>
        {
            Enter(game);
            // This has to come after Enter, as the presenter belongs to the running game, and
            // before Fail, so that the failure finds the hearts unlimited.
            HeartPresenter.instance.SetInfinityHeartByMinute(30);
            Fail(game);
        }),
        new("level-restart", game =>
        {
            Enter(game).Tap("ReplayButton");
            game.Play(0.5);
        }),
        new("level-give-up", game =>
        {
            Enter(game);
            SettingsPanel.OnReturnToMenu.Raise();
            UiManager.ShowPopup(UIStateEnum.ReloadLevelState);
            game.Play(0.5);
        }),
        new("level-refill", game => Refill(game, level: 2)),
        new("level-refill-by-video", game => Refill(game, level: 12)),
        new("level-complete", game => Enter(game).WinLevel().Play(1.3)),
        new("level-complete-double", game => Enter(game, DifficultType.Hard, level: 12).WinLevel().Play(2.2)),
    ];

    /// <summary>
    /// Level 2 is the default; the shots of the double reward and the refill by video ask for 12
    /// instead.
    /// </summary>
    private static HeadlessGame Enter(HeadlessGame game, DifficultType difficulty = DifficultType.Normal, int level = 2)
    {
        game.Stored["Level"] = level;
        return game.Start().EnterLevel(SampleLevels.Crossed(difficulty, time: 102));
    }

    private static void Fail(HeadlessGame game)
    {
        // Running out of time first brings an offer of more; closing it is what fails the level.
        game.RunOutOfTime().Tap("CloseButton");
        game.Play(0.5);
    }

    private static void Refill(HeadlessGame game, int level)
    {
        (game.Stored["Level"], game.Stored["HeartQuantity"]) = (level, 3);
        game.StartAtHome();
        // Anything that opened by itself at home is closed first, so the refill panel stands
        // alone.
        UiManager.CloseAllPanels();
        UiManager.ShowPopup(UIStateEnum.RefillHeartState);
        game.Play(0.5);
    }

    private static void ShowGoals(HeadlessGame game)
    {
        Enter(game);
        var goals = game.Find<GameplayView>().Add(new GoalsPresenter(RopeColors.Palette));
        // The presenter is made by hand, so it must be given the board before it gets any goals.
        goals.Initialize(game.Find<SolverRepository>());
        goals.AddGoalsIndex([0, 5]);
        // Of the goals 0 and 5 only the second is collected, so the picture shows one open and one
        // done.
        goals.CollectGoalOfRope(5, Vector2.Zero);
        game.Play(1);
    }
}
