namespace Pelloran.LevelMaker.Commands;

/// <summary>What follows the command's name on the command line.</summary>
internal sealed record Options
{
    /// <summary>The levels to work on; all of them when empty.</summary>
    public int[] Levels { get; private init; } = [];

    public int Seed { get; private init; } = 1;

    public int Takes { get; private init; } = 1;

    public int Jobs { get; private init; } = Environment.ProcessorCount;

    /// <exception cref="FormatException">An argument is no level, range of levels or option.</exception>
    public static Options Parse(string[] arguments) => arguments switch
    {
        [] => new Options(),
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = int.Parse(seed) },
        ["--takes", var takes, .. var rest] => Parse(rest) with { Takes = Positive(takes) },
        ["--jobs", var jobs, .. var rest] => Parse(rest) with { Jobs = Positive(jobs) },
        [var levels, .. var rest] => Parse(rest).WithLevels(levels),
    };

    public bool Includes(int level) => Levels.Length == 0 || Levels.Contains(level);

    private static int Positive(string text) =>
        int.TryParse(text, out var number) && number > 0 ? number : throw new FormatException($"'{text}' is not a number from 1 up.");

    private Options WithLevels(string range)
    {
        var ends = range.Split('-') is { Length: 2 } both && both[0] != "" ? Array.ConvertAll(both, Positive) : [Positive(range)];
        return this with { Levels = [.. Enumerable.Sequence(ends.Min(), ends.Max(), 1), .. Levels] };
    }
}
