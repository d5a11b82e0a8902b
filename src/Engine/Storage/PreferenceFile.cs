/*
 * Loads and saves a dictionary of integers and strings as JSON. Save writes a temporary file and
 * swaps it in, keeping the previous one as the backup; Load turns to that backup when the main
 * file is missing or unreadable. Moves and writes go through Try, which turns IO and access errors
 * into false.
 */
using System.Text.Json;

namespace Pelloran.Engine.Storage;

/// <summary>One flat JSON object on disk, replaced atomically so that a kill at any moment leaves a file that loads.</summary>
public sealed class PreferenceFile(string path)
{
    /// <summary>
    /// Whether the last attempt in Try failed; a success resets it, so a later failure is logged
    /// again.
    /// </summary>
    private bool _failing;

    private string Backup => path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (Read(path) is { } values)
        {
            return values;
        }

        var backup = Read(Backup);
        if (File.Exists(path))
        {
            // With the damaged file gone, the next Save takes the plain move; File.Replace would
            // overwrite the good backup with the damaged file.
            Try(() => File.Move(path, path + ".damaged", overwrite: true));
            Log.Warning($"{path} is damaged and was set aside; {(backup is null ? "there is no backup" : "its backup was loaded")}.");
        }

        return backup ?? [];
    }

    /// <returns>Whether the values reached the disk.</returns>
    public bool Save(IReadOnlyDictionary<string, object> values) => Try(() =>
    {
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(temporary))
        {
            Write(stream, values);
            // The bytes must be on disk before the swap, or a power loss could leave an incomplete
            // file under the real name.
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, Backup);
        }
        else
        {
            File.Move(temporary, path);
        }
    });

    private static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                // A value that is not an int must be a string, or the cast throws past Try.
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// Gives null when the file is missing, unreadable, not JSON or not an object at its root.
    /// Entries of other kinds, such as true or 1.5, are skipped, and a later duplicate name
    /// overwrites an earlier one.
    /// </summary>
    private static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                {
                    values[entry.Name] = number;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The game plays on without its disk, and says so once rather than twice a second.
    private bool Try(Action write)
    {
        try
        {
            write();
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                Log.Error($"Progress cannot be saved to {path}: {error.Message}");
            }

            _failing = true;
        }

        return !_failing;
    }
}
