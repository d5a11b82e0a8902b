using Marvesk.Corvane.Booster;

namespace Pelloran.Bench.Monkey;

/// <summary>Players at every stage of the game, from the penniless to the rich.</summary>
internal static class RandomSave
{
    /// <summary>The start, the eve of each unlock, the first level of each kind, and the wrap into the loop.</summary>
    private static readonly int[] s_levels = [1, 4, 6, 7, 9, 10, 12, 15, 17, 20, 22, 24, 25, 31, 45, 70, 100, 130];

    public static HeadlessGame Make(Random random, Diary diary)
    {
        var game = new HeadlessGame { Seed = random.Next(1 << 20), AllowsErrors = true };
        var level = random.Pick(s_levels);
        if (level > 1)
        {
            game.Stored["Level"] = level;
            game.Stored["CoinQuantity"] = random.Pick([0, 900, 4000, 50000]);
            game.Stored["HeartQuantity"] = random.Pick([0, 1, 2, 5]);
            game.Stored["HeartLastGiveTime"] = $"{(long)(game.Time.Now - DateTime.UnixEpoch).TotalSeconds - random.Next(1500)}";
        }

        if (level > 20 && random.Next(4) > 0)
        {
            Array.ForEach(Enum.GetValues<BoosterType>(), type => game.Stored[$"NumberOf{type}"] = random.Pick([0, 1, 5]));
        }

        if (level > 25)
        {
            game.WithDailyStreak(day: random.Next(1, 8), stars: random.Pick([0, 28, 58, 98]));
        }

        diary.Note($"save {string.Join(' ', game.Stored)}");
        return game;
    }
}
