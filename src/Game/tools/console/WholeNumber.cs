using System.Globalization;

namespace Marvesk.Corvane.DebugMode;

/// <summary>Numbers as a developer types them.</summary>
public static class WholeNumber
{
    /// <summary>Null for a text that is not a whole decimal number.</summary>
    public static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Whether a number is safe to store as a stock or a level. When it is not, the log says so.</summary>
    public static bool IsAtLeastOne(int number, string what)
    {
        if (number < 1)
        {
            Log.Warning($"Nothing was changed: {what} must be 1 or more.");
        }

        return number >= 1;
    }
}
