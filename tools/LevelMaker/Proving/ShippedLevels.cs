using Marvesk.Corvane;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Ui;

namespace Pelloran.LevelMaker.Proving;

/// <summary>The levels as the game finds them in its assets.</summary>
internal static class ShippedLevels
{
    /// <exception cref="InvalidOperationException">The game rejected a level's file.</exception>
    public static int[] Numbers()
    {
        using var game = new HeadlessGame().Start();
        return [.. Enumerable.Range(1, LevelRepository.Shipped.LevelsCount)];
    }

    /// <summary>Starts the whole game at a level, with no booster left to introduce, and lets <paramref name="use"/> play it.</summary>
    public static T Play<T>(int level, Func<HeadlessGame, T> use)
    {
        using var game = new HeadlessGame { Stored = { [nameof(PrefsKeys.Level)] = level } };
        PrefsKeys[] stocks = [PrefsKeys.NumberOfScissor, PrefsKeys.NumberOfHammer, PrefsKeys.NumberOfFreezer, PrefsKeys.NumberOfShuffle];
        foreach (var stock in stocks)
        {
            game.Stored[stock.ToString()] = 0;
        }

        game.Start().EnterLevel().PlayUntil(() => !game.Shows<UiPanel>());
        return use(game);
    }
}
