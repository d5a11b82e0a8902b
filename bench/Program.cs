/*
 * Runs the benchmark named by the first argument with the remaining words as its options. The exit
 * code is 0 for success, 1 for a fault found and 2 for wrong usage.
 */
using Pelloran.Bench;

// A new benchmark needs no registration, only the interface and a public constructor without
// parameters.
var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .ToList();
if (benchmarks.Find(benchmark => benchmark.Name == args.FirstOrDefault()) is not { } chosen)
{
    benchmarks.ForEach(benchmark => Console.Error.WriteLine($"usage: bench {benchmark.Name} {benchmark.Usage}"));
    return 2;
}

try
{
    return chosen.Run(new Options(args[1..])) ? 0 : 1;
}
catch (FormatException error)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
