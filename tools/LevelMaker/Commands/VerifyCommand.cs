/*
 * Run deals the levels out to child processes of this same tool and judges their combined results.
 * Each child enters through RunShare, which prints one line of JSON per level, and TryElsewhere
 * reads those lines back into trials. Standard output is thus the channel between the processes,
 * and a stray line there would break the parsing.
 */
using System.Diagnostics;
using System.Text.Json;
using Pelloran.LevelMaker.Proving;

namespace Pelloran.LevelMaker.Commands;

/// <summary>Proves the shipped levels in the real game. A process holds one game at a time, so they are dealt out to several.</summary>
internal sealed class VerifyCommand(Options options)
{
    /// <summary>The command that the other processes are started with.</summary>
    public const string Share = "verify-share";

    public bool Run()
    {
        // Dealt like cards: levels 1 to 7 over 3 jobs become 1, 4, 7 and 2, 5 and 3, 6. A job left
        // without levels forms no group, so no process starts for it.
        var shares = ShippedLevels.Numbers().Where(options.Includes).Index().GroupBy(each => each.Index % options.Jobs, each => each.Item);
        var trials = Task.WhenAll(shares.Select(TryElsewhere)).GetAwaiter().GetResult().SelectMany(share => share).ToList();
        foreach (var complaint in trials.OrderBy(trial => trial.Level).SelectMany(trial => trial.Complaints()))
        {
            Console.WriteLine(complaint);
        }

        Console.WriteLine($"levels: {trials.Count}");
        Console.WriteLine($"solved: {trials.Count(trial => trial.Solved)}");
        Console.WriteLine($"free_at_start: {trials.Sum(trial => trial.FreeAtStart)}");
        Console.WriteLine($"moving_at_start: {trials.Count(trial => trial.Moving)}");
        // Integer division drops the fraction, so 2 of 3 prints 66; the Max avoids dividing by
        // zero when no level matched.
        Console.WriteLine($"noisy_won_percent: {100 * trials.Count(trial => trial.NoisyWon) / Math.Max(1, trials.Count)}");
        // An empty selection counts as failure, while the noisy wins are reported but do not
        // affect the result.
        return trials.Count > 0 && trials.TrueForAll(trial => trial is { Solved: true, FreeAtStart: 0, Moving: false });
    }

    /// <summary>Tries levels in this process, and reports each as a line of JSON.</summary>
    public bool RunShare()
    {
        foreach (var level in options.Levels)
        {
            Console.WriteLine(JsonSerializer.Serialize(Trial.Of(level, options.Seed)));
        }

        return true;
    }

    private async Task<List<Trial>> TryElsewhere(IEnumerable<int> levels)
    {
        var tool = typeof(VerifyCommand).Assembly.Location;
        string[] arguments = [tool, Share, "--seed", $"{options.Seed}", .. levels.Select(level => $"{level}")];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting for the exit, or a child could block on a full pipe and
        // never finish.
        var lines = (await process.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        await process.WaitForExitAsync();
        // The number of lines tells how many levels were done: with levels 4, 9, 14 and one line,
        // 9 is blamed. Min keeps to the last level if the failure came after it.
        return process.ExitCode == 0
            ? [.. lines.Select(line => JsonSerializer.Deserialize<Trial>(line)!)]
            : throw new IOException($"The game failed in level {levels.ElementAt(Math.Min(lines.Length, levels.Count() - 1))}.");
    }
}
