namespace Pelloran.LevelMaker.Planning;

/// <summary>The file that says what each level is made of. Lines that begin with # are remarks.</summary>
internal sealed class Plan(string path)
{
    private readonly string[] _lines = File.ReadAllLines(path);

    public IEnumerable<Recipe> Recipes => _lines.Where(IsRow).Select(Recipe.Parse);

    /// <summary>Writes a recipe's seed into the last cell of its row.</summary>
    public void KeepSeed(Recipe recipe)
    {
        var index = Array.FindIndex(_lines, line => IsRow(line) && Recipe.Parse(line).Level == recipe.Level);
        var row = _lines[index].TrimEnd();
        _lines[index] = row[..(row.LastIndexOf(' ') + 1)] + recipe.Seed;
        File.WriteAllText(path, string.Join('\n', _lines) + '\n');
    }

    private static bool IsRow(string line) => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#');
}
