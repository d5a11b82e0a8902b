using System.Diagnostics;
using System.Text.Json;

namespace Pelloran.Bench.Window;

/// <summary>Kills the real program again and again as it begins to save, and looks at what each kill leaves.</summary>
internal sealed class KillsBenchmark : WindowBenchmark
{
    // At this level every launch schedules the daily reward's notification, and so has something new to save.
    private static readonly Dictionary<string, int> s_progress = new() { ["Level"] = 31, ["CoinQuantity"] = 4321, ["NumberOfScissor"] = 2 };

    public override string Name => "kills";

    public override string Usage => "[--seed N] [--count N]";

    protected override bool Measure(Options options)
    {
        var random = new Random(options.Number("seed", 1));
        using var program = new RealProgram(s_progress);
        var temporary = program.PreferencesPath + ".tmp";
        var keys = s_progress.Keys.ToHashSet();
        var (kills, midWrite, failedStarts, lost) = (options.Number("count", 100), 0, 0, 0);
        for (var i = 0; i < kills; i++)
        {
            var leftOver = File.GetLastWriteTimeUtc(temporary);
            using var process = program.Start();
            var saving = Spin(TimeSpan.FromSeconds(30), () => File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) != leftOver);
            Spin(TimeSpan.FromMilliseconds(40 * Math.Pow(random.NextDouble(), 2)), () => false);
            process.Kill();
            failedStarts += !saving || process.StandardError.ReadToEnd().Contains("damaged", StringComparison.Ordinal) ? 1 : 0;
            process.WaitForExit();
            midWrite += File.Exists(temporary) ? 1 : 0;
            lost += KeepsProgress(program.PreferencesPath, keys) ? 0 : 1;
        }

        Figures.Print("kills", kills);
        Figures.Print("killed_before_replace", midWrite);
        Figures.Print("failed_starts", failedStarts);
        Figures.Print("progress_lost", lost);
        return failedStarts + lost == 0;
    }

    // A save is over within milliseconds, which is finer than a sleep.
    private static bool Spin(TimeSpan limit, Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < limit;)
        {
            if (done())
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="keys">Every key that an earlier kill left; gains those of this one.</param>
    private static bool KeepsProgress(string path, HashSet<string> keys)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!;
            var kept = keys.All(stored.ContainsKey) && s_progress.All(pair => stored[pair.Key].GetInt32() == pair.Value);
            keys.UnionWith(stored.Keys);
            return kept;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return false;
        }
    }
}
