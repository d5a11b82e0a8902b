using System.Text.Json.Nodes;
using Pelloran.Desktop.Services;

namespace Pelloran.Harness;

/// <summary>What the analytics services have been sent, in this run and those before it.</summary>
public static class Reporting
{
    /// <summary>The lines of one service's file, without their times.</summary>
    public static List<JsonObject> Reports<TService>(this HeadlessGame game) where TService : Journal
    {
        var journal = game.Runtime.Host.Services.OfType<TService>().First();
        journal.Flush();
        List<JsonObject> lines = File.Exists(journal.FilePath)
            ? [.. File.ReadLines(journal.FilePath).Select(line => JsonNode.Parse(line)!.AsObject())]
            : [];
        lines.ForEach(line => line.Remove("time"));
        return lines;
    }

    /// <summary>Each as its id, then the values of its data, then its number if any: "coins_short_prompt_shown:Timeout=900".</summary>
    public static List<string> DesignEvents(this HeadlessGame game) =>
    [
        .. game.Reports<GameAnalyticsJournal>()
            .Where(line => (string?)line["call"] == "design")
            .Select(line => line["value"] is { } value ? $"{line["name"]}={value}" : $"{line["name"]}"),
    ];
}
