/*
 * Builds one random save after another and runs up to three launches on each, until the diary's
 * frame budget is spent. Each launch puts a watchdog behind every step and lets a monkey play, and
 * both report to the one diary. That diary decides the result.
 */
namespace Pelloran.Bench.Monkey;

/// <summary>Plays the whole game at random, from one save after another, and counts what goes wrong.</summary>
internal sealed class MonkeyBenchmark : IBenchmark
{
    private const int LaunchesPerSave = 3;

    public string Name => "monkey";

    public string Usage => "[--seed N] [--minutes M] [--trace]";

    public bool Run(Options options)
    {
        // This one generator feeds the saves, the monkeys and the absences, so an added or dropped
        // draw changes all that follows for the same seed.
        var random = new Random(options.Number("seed", 1));
        var diary = new Diary(options.Number("minutes", 5), options.Has("trace"));
        Log.Written += diary.Read;
        while (diary.HasTimeLeft)
        {
            using var game = RandomSave.Make(random, diary);
            for (var launch = 0; launch < LaunchesPerSave && diary.HasTimeLeft; launch++)
            {
                Launch(game, random, diary);
            }
        }

        diary.Print();
        return diary.IsClean;
    }

    private static void Launch(HeadlessGame game, Random random, Diary diary)
    {
        try
        {
            game.Services.Clear();
            var networks = ScriptedAdNetwork.Install(game);
            diary.Note("launch");
            game.Start();
            var sight = new Sight(game);
            game.AfterStep = new Watchdog(game, sight, diary).Look;
            new Monkey(game, sight, random, diary, [networks.First, networks.Second]).Play();
        }
        catch (Exception exception)
        {
            // A throw ends only this launch; the steps below still run, and the save goes on to
            // its next launch.
            Log.Exception(exception);
        }

        // Unhooked before quitting, so that frames stepped from here on are neither judged nor
        // counted.
        game.AfterStep = null;
        game.Quit();
        game.Time.Now += Monkey.Absence(random);
    }
}
