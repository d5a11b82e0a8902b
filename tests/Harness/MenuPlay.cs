using Marvesk.Corvane.Ui;

namespace Pelloran.Harness;

/// <summary>The way to the home screen.</summary>
public static class MenuPlay
{
    // In seconds: the menu takes no input at first, and by this time the last panel that opens by itself has been asked for.
    private const double VisitTime = 1.4;

    /// <summary>Starts the game and waits at the home screen.</summary>
    public static HeadlessGame StartAtHome(this HeadlessGame game) => game.Start().WaitAtHome();

    /// <summary>Waits until the splash or the curtain has lifted from the home screen, and whatever opens by itself has opened.</summary>
    public static HeadlessGame WaitAtHome(this HeadlessGame game)
    {
        Element[] covers = [game.Find<SplashScreen>(), game.Find<Loading>()];
        var home = game.Find<HomeScreen>();
        game.PlayUntil(() => home.IsActiveInScene && !covers.Any(cover => cover.IsActiveInScene), what: "the home screen shows");
        game.Play(VisitTime);
        return game;
    }
}
