namespace Pelloran.LevelMaker.Planning;

/// <summary>One row of the plan.</summary>
/// <param name="Ropes">How many ropes there are, those with three and four pins included.</param>
/// <param name="Twists">Moves spent on hooking ropes round each other, beyond those that lay them.</param>
internal sealed record Recipe(
    int Level,
    MapType Map,
    DifficultType Difficulty,
    Symmetry Symmetry,
    Grain Grain,
    Outline Outline,
    int Ropes,
    int ThreePin,
    int FourPin,
    int Twists,
    int Obstacles,
    int Locks,
    int Keys,
    int Seed)
{
    private const string Nothing = ".";

    public string Name => $"{Level:000}";

    /// <exception cref="FormatException">A cell is missing or cannot be read.</exception>
    public static Recipe Parse(string row)
    {
        var cells = new Queue<string>(row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var recipe = new Recipe(
            Number(), Choice<MapType>("_"), Choice<DifficultType>(), Choice<Symmetry>(), Choice<Grain>(), Choice<Outline>(),
            Number(), Number(), Number(), Number(), Number(), Number(), Number(), Number());
        return cells.Count == 0 ? recipe : throw Fault("has too many cells");

        int Number() => Next() is not Nothing and var cell ? int.TryParse(cell, out var number) ? number : throw Unreadable(cell) : 0;

        T Choice<T>(string prefix = "") where T : struct, Enum => Next() is not Nothing and var cell
            ? Enum.TryParse(prefix + cell, ignoreCase: true, out T choice) ? choice : throw Unreadable(cell)
            : default;

        string Next() => cells.TryDequeue(out var cell) ? cell : throw Fault("has too few cells");

        FormatException Unreadable(string cell) => Fault($"cannot have '{cell}' there");

        FormatException Fault(string problem) => new($"The plan's row '{row}' {problem}.");
    }

    /// <summary>The time limit in seconds: room to look the board over, and some more for each move.</summary>
    public int TimeFor(int moves)
    {
        var seconds = Difficulty switch
        {
            DifficultType.Normal => 30 + (5 * moves),
            DifficultType.Hard => 25 + (4 * moves),
            _ => 20 + (3.5 * moves),
        };
        return 5 * (int)Math.Ceiling(seconds / 5);
    }
}
