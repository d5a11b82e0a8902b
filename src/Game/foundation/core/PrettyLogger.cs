/*
 * Builds one coloured line from a tag, a method name and optional messages, and sends it to the
 * engine's information log. The tag and divider are fixed at construction, and the public logging
 * methods all end in LogMessages, which decides the layout by the number of messages.
 */
using System.Diagnostics;
using System.Text;

namespace Marvesk.Corvane.Utilities;

/// <summary>Writes a service's tagged, coloured information lines.</summary>
public sealed class PrettyLogger(string tag = PrettyLogger.DefaultTag, string divider = PrettyLogger.DefaultDivider)
{
    public const string DefaultTag = "Log";
    public const string DefaultDivider = "►";

    private const string NameColor = "#48CFAD";
    private const string DividerColor = "#DA4453";

    private readonly string _tag = $"[{tag}]";
    private readonly string _div = divider;

    /// <summary>
    /// Only wraps the text in colour markup; a log view that doesn't interpret it shows the tags as
    /// they are.
    /// </summary>
    public static string coloredString(object str, string color) => $"<color={color}>{str}</color>";

    /// <summary>The name of the method two frames up the call stack.</summary>
    public static string GetCurrentMethod() => new StackTrace().GetFrame(2)?.GetMethod()?.Name ?? "---";

    /// <summary>
    /// The empty array leaves just the tag, the divider and the method name.
    /// </summary>
    public void Log(string methodName) => LogMessages(methodName, []);

    public void Log(string methodName, object? message) => LogMessages(methodName, [message]);

    public void Log(string methodName, object?[] messages) => LogMessages(methodName, messages);

    public void LogArray(string methodName, object?[] messages) => LogMessages(methodName, messages);

    public void LogMessages(string methodName, object?[] messages)
    {
        var coloredDivider = coloredString(_div, DividerColor);
        var line = new StringBuilder($"{coloredString(_tag, NameColor)} {coloredDivider} {coloredString(methodName, NameColor)} ");
        for (var i = 0; i < messages.Length; i++)
        {
            // A single message stays on the same line. Two or more each get a line numbered from
            // 0, so a and b give "0 ► a" and "1 ► b" below the heading.
            line.Append(messages.Length == 1 ? $"{coloredDivider} {messages[i]}" : $"\n{i}\t{_div} {messages[i]}");
        }

        // The full name is needed because a plain Log here means this class's own method.
        Pelloran.Engine.Platform.Log.Info(line.ToString());
    }
}
