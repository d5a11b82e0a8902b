/*
 * Reads the winning moves from a text resource embedded in the assembly, and writes the same line
 * shape back, so Parse and Format must change together. A level without a line throws.
 */
namespace Pelloran.Harness;

/// <summary>The moves that win each designed level, a line to a level, as LevelMaker stored them.</summary>
public static class Solutions
{
    public const string FileName = "solutions.txt";

    public static Move[] Of(int level)
    {
        using var reader = new StreamReader(typeof(Solutions).Assembly.GetManifestResourceStream(FileName)!);
        return Parse(reader.ReadToEnd()).GetValueOrDefault(level) ?? throw new InvalidDataException($"Level {level} has no solution.");
    }

    /// <summary>
    /// Words part at single spaces: the first is the level, the rest are moves. Leading zeros drop
    /// out, so 007 becomes key 7; a repeated level throws.
    /// </summary>
    public static Dictionary<int, Move[]> Parse(string text) => text
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(words => int.Parse(words[0]), words => Array.ConvertAll(words[1..], Move.Parse));

    public static string Format(Dictionary<int, Move[]> solutions) =>
        string.Concat(solutions.OrderBy(each => each.Key).Select(each => $"{each.Key:000} {string.Join(' ', each.Value)}\n"));
}
