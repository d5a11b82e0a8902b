/*
 * Keeps a static table of named commands and runs the one that a typed line names. AddCommand
 * stores a handler that takes either nothing or one whole number; Execute splits the line, looks
 * the name up without regard to case, and chooses by the handler's delegate type and the number of
 * arguments.
 */
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.DebugMode;

/// <summary>The console's commands, which are there whether or not a console is. Every answer goes to the log.</summary>
public static class CommandLine
{
    private const string CommandColor = "#FFD45C";

    private static readonly OrderedDictionary<string, Command> s_commands = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Assigning through the indexer replaces a command of the same name instead of throwing, so a
    /// scene object that is created again can register again.
    /// </summary>
    public static void AddCommand(string name, string description, Action handler) =>
        s_commands[name] = new Command(name, description, handler);

    public static void AddCommand(string name, string description, Action<int> handler) =>
        s_commands[name] = new Command($"{name} [number]", description, handler);

    public static void ListCommands() =>
        Log.Info(string.Join('\n', s_commands.Values.Select(command => $"{Highlight(command.Usage)}  {command.Description}")));

    public static void Execute(string line)
    {
        // A blank line yields no parts and is dropped without an echo; "coin 50" yields the name
        // "coin" and the arguments ["50"].
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var arguments])
        {
            return;
        }

        Log.Info(Highlight($"> {line.Trim()}"));
        var command = s_commands.GetValueOrDefault(name);
        switch (command?.Handler, arguments)
        {
            case (null, _):
                Log.Warning($"Unknown command \"{name}\". The commands are: {string.Join(", ", s_commands.Keys)}.");
                break;
            case (Action handler, []):
                handler();
                break;
            case (Action<int> handler, [var argument]) when WholeNumber.Parse(argument) is { } number:
                handler(number);
                break;
            // Reached only when Parse returned null, as for "coin 5x". A bare "coin" or "coin 1 2"
            // falls through to the usage line.
            case (Action<int>, [var argument]):
                Log.Warning($"\"{argument}\" is not a whole number.");
                break;
            default:
                Log.Warning($"Usage: {command?.Usage}");
                break;
        }
    }

    private static string Highlight(string text) => PrettyLogger.coloredString(text, CommandColor);

    private sealed record Command(string Usage, string Description, Delegate Handler);
}
