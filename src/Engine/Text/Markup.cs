/*
 * Cuts a text at its tags, found by one regex. Strip drops them, while Parse yields spans that
 * ShapedText styles one by one. Whatever the regex does not match, such as a three-digit colour,
 * stays as letters.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelloran.Engine.Text;

/// <summary>The two tags that a text may hold: &lt;color=#RRGGBB&gt;…&lt;/color&gt; and &lt;sprite index=N&gt;.</summary>
public static partial class Markup
{
    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static IEnumerable<Span> Parse(string text)
    {
        Color? color = null;
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return new Span(text[from..tag.Index], color);
            from = tag.Index + tag.Length;
            if (tag.Groups["sprite"] is { Success: true } sprite)
            {
                yield return new Span("", Sprite: int.Parse(sprite.ValueSpan, CultureInfo.InvariantCulture));
            }
            else
            {
                // A closing tag has no rgb group and clears the colour, so colours do not nest.
                color = tag.Groups["rgb"] is { Success: true } rgb ? Color.Hex(Convert.ToInt32(rgb.Value, 16)) : null;
            }
        }

        yield return new Span(text[from..], color);
    }

    /// <summary>
    /// Two digits at most keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex("<color=#(?<rgb>[0-9A-Fa-f]{6})>|</color>|<sprite index=(?<sprite>[0-9]{1,2})>")]
    private static partial Regex Tag();

    internal sealed record Span(string Text, Color? Color = null, int? Sprite = null);
}
