/*
 * Poses boards for the gallery, from sketched tangles and from shipped levels, some of them in the
 * dark theme. Show puts a sketch straight into the board scene, while ShowShipped goes through the
 * game's own start and level entry. Poses that act on a board do so once it is up, then play on
 * just long enough to catch the movement.
 */
using _Codes.Advertisement;
using Marvesk.Corvane.Booster;

namespace Pelloran.Gallery.Albums;

internal sealed class BoardAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("board-hooked", game => Show(game, SampleLevels.Hooked())),
        new("board-everything", game => Show(game, SampleLevels.Everything())),
        new("board-everything-dark", game => Show(game, SampleLevels.Everything(), dark: true)),
        new("board-shipped", game => ShowShipped(game, level: 82, dark: false)),
        new("board-shipped-dark", game => ShowShipped(game, level: 74, dark: true)),
        new("board-drag", game =>
        {
            Show(game, SampleLevels.Hooked());
            App.Input.Press(game.HolderPoint(2));
            // There is no release, so the pin is still in the hand when the pose ends, a little
            // off the holder it is heading for.
            App.Input.Move(game.HolderPoint(1) + new Vector2(20, 20));
            game.Play(0.7);
        }),
        new("board-outline", game =>
        {
            Show(game, SampleLevels.Everything());
            ScissorPresenter.OnSelectedScissor.Raise();
            game.Play(0.6);
        }),
        new("board-turn", game =>
        {
            Show(game, SampleLevels.Everything());
            // The event carries a callback, which has nothing to do here.
            ShufflePresenter.OnShuffle.Raise(() => { });
            game.Play(0.15);
        }),
        new("board-collect", game =>
        {
            Show(game, SampleLevels.Crossed());
            game.DragPin(5, 19);
            game.Play(1);
        }),
    ];

    private static void ShowShipped(HeadlessGame game, int level, bool dark)
    {
        (game.Stored["Level"], game.Stored["DarkMode"]) = (level, dark ? 1 : 0);
        game.Start().Play(1);
        // AdManager is reached only once the game has started, and the ads go before the level is
        // entered.
        AdManager.Instance.RemoveAd();
        game.EnterLevel().Play(3);
    }

    private static void Show(HeadlessGame game, LevelSketch sketch, bool dark = false)
    {
        // An upright 9:16 screen, set with the theme before the scene is built.
        game.ScreenSize = new Vector2(810, 1440);
        game.Stored["DarkMode"] = dark ? 1 : 0;
        BoardScene.Play(game, sketch.Build());
        game.Play(1);
    }
}
