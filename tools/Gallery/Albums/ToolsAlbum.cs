/*
 * Poses the gallery's pictures of the debug console and the authoring scene. Shots only pairs
 * names with delegates, so no game starts until the gallery calls a pose with a game it has made.
 * Page and Authoring hold the openings that several poses share.
 */
using Marvesk.Corvane;
using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.LevelEditor;

namespace Pelloran.Gallery.Albums;

internal sealed class ToolsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("tools-password", game => game.StartAtHome().AskForConsole().Enter("sesame").Play(0.5)),
        new("tools-console", game => game.StartWithConsole().Enter("coins 5").Enter("coin many").Enter("level 12").Type("powerup 2")),
        new("tools-controls", game => Page(game, nameof(DebugConsole.ShowControls))),
        new("tools-levels", game => Page(game, nameof(DebugConsole.ShowLevels))),
        new("tools-folded", game =>
        {
            game.StartWithConsole().Tap(nameof(DebugConsole.Fold));
            game.EnterLevel().Play(1);
        }),
        new("tools-authoring", game => Authoring(game)),
        new("tools-authoring-pinned", game =>
        {
            // Index 5 needs at least six colour items in the scene; with fewer the pose throws,
            // and the gallery counts the picture as failed.
            Authoring(game).Tap(game.Runtime.Stage.Root.FindAll<ColorItem>()[5]);
            game.PressKey("F");
            game.Tap(nameof(RopePhysicsTest.TestMethod));
            game.Play(2);
        }),
    ];

    private static void Page(HeadlessGame game, string tab)
    {
        game.StartWithConsole().Tap(tab);
        game.Type("42");
        game.Play(0.2);
    }

    private static HeadlessGame Authoring(HeadlessGame game)
    {
        // Set before Start, so that the game opens in this scene.
        game.Scene = () => new AuthoringScene();
        game.Start().Play(2);
        return game;
    }
}
