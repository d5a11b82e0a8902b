using System.Globalization;

namespace Pelloran.Bench;

/// <summary>The words after a sub-command.</summary>
internal sealed class Options(string[] words)
{
    public bool Has(string name) => words.Contains($"--{name}");

    /// <summary>The whole number after <c>--name</c>.</summary>
    /// <exception cref="FormatException">The option is there without one.</exception>
    public int Number(string name, int fallback)
    {
        if (!Has(name))
        {
            return fallback;
        }

        return int.TryParse(words.ElementAtOrDefault(Array.IndexOf(words, $"--{name}") + 1), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"--{name} needs a whole number.");
    }
}
