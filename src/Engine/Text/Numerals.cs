using System.Text.RegularExpressions;

namespace Pelloran.Engine.Text;

/// <summary>What numbers need before they are shaped in a right-to-left text.</summary>
internal static partial class Numerals
{
    public static string InDigitsFrom(char zero, string text) =>
        zero == '0' ? text : string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? (char)(zero + letter - '0') : letter));

    /// <summary>
    /// In such a text a clock is written seconds first and a number lowest group first. Left alone, the bidirectional algorithm would
    /// keep the groups left to right and show the wrong time; a right-to-left mark on each side of the separator turns them round.
    /// </summary>
    public static string OrderGroupsRightToLeft(string text) => Separator().Replace(text, "\u200F$0\u200F");

    /// <summary>Whether a text has nothing to order right to left, like "+20" or "X3", whose signs then stay where they are.</summary>
    public static bool IsBareNumber(string text) => !Separator().IsMatch(text) && !Ordered().IsMatch(text);

    [GeneratedRegex(@"(?<=\d)[:،/.](?=\d)")]
    private static partial Regex Separator();

    [GeneratedRegex(@"[\p{IsArabic}-[\d]]|<sprite")]
    private static partial Regex Ordered();
}
