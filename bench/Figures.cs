/*
 * Prints benchmark figures to standard output in the invariant culture, with at most three
 * decimals.
 */
namespace Pelloran.Bench;

/// <summary>Writes results as <c>name: value</c> lines.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    /// <summary>Prints <c>name_median</c> and <c>name_p99</c>.</summary>
    public static void PrintSpread(string name, List<double> samples)
    {
        // Sorts the caller's own list in place. The indexes below need that order, and an empty
        // list throws there.
        samples.Sort();
        Print($"{name}_median", samples[samples.Count / 2]);
        // Of 200 samples this is index 198, the second largest.
        Print($"{name}_p99", samples[samples.Count * 99 / 100]);
    }
}
