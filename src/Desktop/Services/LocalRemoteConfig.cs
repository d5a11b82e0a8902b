/*
 * Serves string values read from disk once. OnCreate sets a timer, and when it ends Deliver fills
 * the dictionary, sets IsReady and raises Updated; until then GetValue can only return the
 * default.
 */
using _Codes.Services.GameAnalytics;

namespace Pelloran.Desktop.Services;

/// <summary>Remote configuration from remote-config/&lt;key&gt;.json, which arrives shortly after launch as a service's would.</summary>
public sealed class LocalRemoteConfig(string dataFolder) : SceneObject, IRemoteConfigClient
{
    private const float Latency = 0.4f;
    /// <summary>
    /// A file of exactly 1,048,576 bytes is still read.
    /// </summary>
    private const long LargestBytes = 1 << 20;

    private readonly Dictionary<string, string> _values = [];

    public bool IsReady { get; private set; }

    public EngineEvent Updated { get; } = new();

    public string? GetValue(string key, string? defaultValue) => _values.GetValueOrDefault(key) ?? defaultValue;

    protected override void OnCreate() => After(Latency, Deliver);

    private void Deliver()
    {
        var folder = new DirectoryInfo(Path.Combine(dataFolder, "remote-config"));
        try
        {
            foreach (var file in folder.Exists ? folder.GetFiles("*.json") : [])
            {
                if (file.Length > LargestBytes)
                {
                    Log.Warning($"{file.FullName} is too large to be a remote value.");
                }
                else
                {
                    // The key is the file name without its extension, and the value is the whole
                    // text, unparsed.
                    _values[Path.GetFileNameWithoutExtension(file.Name)] = File.ReadAllText(file.FullName);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{folder.FullName} cannot be read: {error.Message}");
        }

        // Reached after a failed read too, so listeners are still told; the values read before the
        // failure remain.
        IsReady = true;
        Updated.Raise();
    }
}
