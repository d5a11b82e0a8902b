/*
 * Converts between a level's JSON text and a LevelObject. Parse has Read deserialize the text into
 * the private records, copies those into a level and returns it only if LevelRules finds no fault.
 * Write goes the other way through the same entry records and options. Unreadable JSON and broken
 * rules both end in Rejection, so callers have one exception type and message form to handle.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>Reads and writes a level's JSON file.</summary>
public static class LevelFile
{
    /// <summary>
    /// The web defaults give camel-case names but would accept numbers in quotes, which Strict
    /// refuses. The two Respect settings turn a null or missing required field into a JsonException
    /// instead of a silent default. Difficulty is read by name only.
    /// </summary>
    private static readonly JsonSerializerOptions s_options = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.Strict,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<DifficultType>(allowIntegerValues: false) },
    };

    /// <exception cref="InvalidDataException">The text is no playable level. The message names the file and the field.</exception>
    public static LevelObject Parse(string name, string json)
    {
        var file = Read<Document>(name, json);
        var level = new LevelObject { Name = name };
        // Comes before the other calls on the level because it empties the lists that they fill.
        level.InitializeLevelObject(file.Index, file.Time, file.Difficulty, Array.Find(Enum.GetValues<MapType>(), IsNamed), file.Goals);
        level.SetObstaclesIndex(file.Obstacles);
        level.SetUselessHolders(file.UselessHolders);
        foreach (var (i, pair) in file.LocksAndKeys.Index())
        {
            // The serializer does not enforce nullability on array elements, so a null entry gets
            // this far and is refused here with its index.
            var (x, y, degrees, segment) = pair ?? throw Rejection(name, $"locksAndKeys[{i}]", "is empty");
            level.AddLockAndKey(new Vector2(x, y), degrees, segment);
        }

        foreach (var (i, rope) in file.Ropes.Index())
        {
            var (colour, pins, locks, blueprints) = rope ?? throw Rejection(name, $"ropes[{i}]", "is empty");
            level.AddRope(pins, locks, [.. blueprints.Select((each, k) => ToBlueprint(each, name, $"ropes[{i}].blueprints[{k}]"))], colour);
        }

        // Without faults FirstOrDefault gives a pair whose field is null, which fails the pattern,
        // and the level is returned. Otherwise only the first fault is reported.
        return LevelRules.Faults(level).FirstOrDefault() is ({ } field, var problem) ? throw Rejection(name, field, problem) : level;

        bool IsNamed(MapType type) => NameOf(type) == file.Map;
    }

    /// <summary>The level as JSON, a field or a rope to a line.</summary>
    public static string Write(LevelObject level)
    {
        var ropes = level.Ropes
            .Select(rope => new RopeEntry(rope.ColorIndex, rope.PinsIndex, rope.PinsLock, [.. rope.RopeBlueprints.Select(Flatten)]));
        var pairs = level.LockAndKeys
            .Select(pair => new LockEntry(pair.LockPosition.X, pair.LockPosition.Y, pair.LockDegree, pair.RopeIndex));
        // These names are typed by hand and must match the properties of Document, or Parse cannot
        // read what Write produces.
        return $$"""
            {
              "index": {{Json(level.LevelIndex)}},
              "time": {{Json(level.LevelTime)}},
              "difficulty": {{Json(level.Difficult)}},
              "map": {{Json(NameOf(level.MapType))}},
              "obstacles": {{Json(level.Obstacles)}},
              "uselessHolders": {{Json(level.UselessHolder)}},
              "goals": {{Json(level.Goals)}},
              "locksAndKeys": {{Json(pairs)}},
              "ropes": [
                {{string.Join(",\n    ", ropes.Select(Json))}}
              ]
            }

            """;
    }

    /// <summary>Reads any of the files of assets/levels, and reports a failure in the same form as a broken rule.</summary>
    internal static T Read<T>(string name, string? json)
    {
        try
        {
            // A null string means a missing file, while the JSON literal null deserializes to null
            // and counts as empty. Neither rejection is a JsonException, so the catch below lets
            // both through.
            return JsonSerializer.Deserialize<T>(json ?? throw Rejection(name, "the file", "is missing"), s_options)
                ?? throw Rejection(name, "the file", "is empty");
        }
        catch (JsonException exception)
        {
            // The path "$.ropes[2].pins" becomes "ropes[2].pins"; a bare "$" trims to nothing and
            // is reported as the file.
            var field = exception.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "the file";
            throw Rejection(name, field, $"cannot be read. {exception.Message}");
        }
    }

    private static InvalidDataException Rejection(string name, string field, string problem) => new($"{name}: {field} {problem}");

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, s_options);

    /// <summary>
    /// Map names drop the underscore that C# needs before a digit: _7x9 is "7x9" in the file.
    /// </summary>
    private static string NameOf(MapType type) => type.ToString().TrimStart('_');

    private static float[] Flatten(RopeBlueprint blueprint) =>
        [.. blueprint.Positions.SelectMany(point => new[] { point.X, point.Y, point.Z })];

    /// <summary>
    /// Numbers come in threes, so 12 of them make 4 points. Null, a count outside the limits or a
    /// remainder is rejected.
    /// </summary>
    private static RopeBlueprint ToBlueprint(float[]? numbers, string name, string field) =>
        numbers is { Length: >= 3 * RopeBlueprint.MinParticles and <= 3 * RopeBlueprint.MaxParticles } && numbers.Length % 3 == 0
            ? new RopeBlueprint(numbers.Chunk(3).Select(point => new Vector3(point)))
            : throw Rejection(name, field, $"needs x, y and z for {RopeBlueprint.MinParticles} to {RopeBlueprint.MaxParticles} particles");

    /// <summary>
    /// The constructor parameters must be in the file. The lists below may be left out and are then
    /// empty, but an explicit null is refused.
    /// </summary>
    private sealed record Document(int Index, int Time, DifficultType Difficulty, string Map, RopeEntry?[] Ropes)
    {
        public List<int> Obstacles { get; init; } = [];

        public List<int> UselessHolders { get; init; } = [];

        public List<int> Goals { get; init; } = [];

        public LockEntry?[] LocksAndKeys { get; init; } = [];
    }

    /// <summary>
    /// The parameter names are the JSON field names, so renaming one changes the file format.
    /// </summary>
    private sealed record RopeEntry(int Colour, int[] Pins, bool[] Locks, float[]?[] Blueprints);

    private sealed record LockEntry(float X, float Y, float Degrees, int Segment);
}
