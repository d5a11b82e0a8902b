/*
 * Turns the plan's recipes into level files. Run makes the chosen recipes in parallel, waits for
 * them all, then rewrites the catalogue, and succeeds only if no recipe came away empty. Make
 * searches seeds for one recipe without a lock, then takes the lock to save the best result, since
 * the solutions and the plan are shared between threads.
 */
using System.Collections.Concurrent;
using Pelloran.LevelMaker.Making;
using Pelloran.LevelMaker.Planning;

namespace Pelloran.LevelMaker.Commands;

/// <summary>Makes levels from the plan, and writes their files, their solutions and the catalogue.</summary>
internal sealed class MakeCommand(Options options)
{
    private const int LoopStart = 20;
    private const int LoopEnd = 98;
    /// <summary>
    /// A budget, not a quota: with 3 takes, up to 120 seeds are tried, but the search stops at the
    /// third that gives a level.
    /// </summary>
    private const int SeedsPerTake = 40;
    private const string LevelFolder = "assets/levels";
    private const string PlanFile = "tools/LevelMaker/plan.txt";
    private const string SolutionsFile = $"tools/LevelMaker/{Solutions.FileName}";

    private readonly Plan _plan = new(PlanFile);
    /// <summary>
    /// Loaded first because the file is rewritten whole: a run on a few levels must carry over the
    /// solutions of the others.
    /// </summary>
    private readonly Dictionary<int, Move[]> _solutions = Solutions.Parse(File.ReadAllText(SolutionsFile));

    public bool Run()
    {
        var recipes = _plan.Recipes.Where(recipe => options.Includes(recipe.Level));
        // Without buffering, a thread fetches one recipe at a time, so none wait behind a slow one
        // while other threads are idle.
        var made = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .WithDegreeOfParallelism(options.Jobs)
            .Select(Make)
            .ToList();
        WriteCatalogue();
        return !made.Contains(false);
    }

    private bool Make(Recipe recipe)
    {
        List<string> faults = [];
        var best = Enumerable.Range(recipe.Seed, options.Takes * SeedsPerTake)
            .Select(seed => Take.Of(recipe with { Seed = seed }, faults))
            .OfType<Take>()
            .Take(options.Takes)
            .MaxBy(take => take.Score);
        // Must follow the search, which is lazy and fills the faults only as MaxBy pulls seeds
        // through it.
        var rejections = string.Concat(faults.CountBy(fault => fault).Select(fault => $"; {fault.Value} × {fault.Key}"));
        if (best is null)
        {
            Console.WriteLine($"{recipe.Name}: no seed gave a level{rejections}");
            return false;
        }

        // Saving level by level keeps finished work if a later recipe throws.
        lock (_plan)
        {
            _solutions[recipe.Level] = best.Solution;
            File.WriteAllText($"{LevelFolder}/{recipe.Name}.json", LevelFile.Write(best.Level));
            File.WriteAllText(SolutionsFile, Solutions.Format(_solutions));
            _plan.KeepSeed(best.Recipe);
        }

        Console.WriteLine($"{recipe.Name}: seed {best.Recipe.Seed}, {best.Solution.Length} moves, score {best.Score:0.0}{rejections}");
        return true;
    }

    private void WriteCatalogue()
    {
        // Takes the whole plan, whatever levels were chosen, in rows of ten: 25 recipes give rows
        // of 10, 10 and 5.
        var rows = _plan.Recipes.Select(recipe => $"\"{recipe.Name}\"").Chunk(10).Select(names => string.Join(", ", names));
        File.WriteAllText($"{LevelFolder}/catalogue.json", $$"""
            {
              "loop": true,
              "loopStart": {{LoopStart}},
              "loopEnd": {{LoopEnd}},
              "levels": [
                {{string.Join(",\n    ", rows)}}
              ]
            }

            """);
    }
}
