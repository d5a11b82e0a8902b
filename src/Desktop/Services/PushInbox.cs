using System.Text.Json;
using _Codes.FirebaseServices;

namespace Pelloran.Desktop.Services;

/// <summary>
/// Stands in for push messages: delivers each JSON file that is dropped into inbox/, and deletes it at a later look, once the frame
/// that handled it is on disk. A game that dies in between finds the file again at its next start, and counts each message once by
/// its id. A file that cannot be read is reported once and left alone until it changes, so one that was half written is delivered
/// when it is whole.
/// </summary>
public sealed class PushInbox(string dataFolder) : SceneObject, IPushClient
{
    private const float SecondsBetweenLooks = 1;
    private const int MostBytes = 16 * 1024;

    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly DirectoryInfo _folder = new(Path.Combine(dataFolder, "inbox"));
    private readonly HashSet<(string Name, long Length, DateTime Written)> _refused = [];

    // The messages delivered and not yet deleted, with the save of the frame that handled each. They wait for the next look, never
    // for the disk, so that how fast it writes cannot change when the game hears of a message.
    private Dictionary<(string, long, DateTime), Task<bool>> _handed = [];

    public EngineEvent<PushMessage> MessageReceived { get; } = new();

    public EngineEvent<string> TokenReceived { get; } = new();

    /// <summary>Always granted. The token is the address to send to, which here is the folder.</summary>
    public void RequestPermission()
    {
        TokenReceived.Raise(new Uri(_folder.FullName).AbsoluteUri);
        Run(Watch());
    }

    private static PushMessage Read(FileInfo file)
    {
        if (file.Length is 0 or > MostBytes)
        {
            throw new JsonException($"A message has 1 to {MostBytes} bytes, not {file.Length}.");
        }

        using var content = file.OpenRead();
        var message = JsonSerializer.Deserialize<PushMessage>(content, s_format);
        return string.IsNullOrWhiteSpace(message?.Id) ? throw new JsonException("A message needs an id.") : message;
    }

    // As the folder was listed: a file that changes after that is another version.
    private static (string, long, DateTime) Version(FileInfo file) => (file.Name, file.Exists ? file.Length : 0, file.LastWriteTimeUtc);

    private IEnumerable<Wait> Watch()
    {
        while (TryList(out var files))
        {
            Dictionary<(string, long, DateTime), Task<bool>> handed = [];
            foreach (var file in files.OrderBy(static file => file.Name, StringComparer.Ordinal))
            {
                var version = Version(file);
                if (_handed.TryGetValue(version, out var saved))
                {
                    // A save that failed leaves the message to be delivered again at the next look.
                    if (!saved.IsCompleted)
                    {
                        handed[version] = saved;
                    }
                    else if (saved.Result)
                    {
                        Delete(file);
                    }
                }
                else if (Deliver(file) is { } save)
                {
                    handed[version] = save;
                }
            }

            _handed = handed;
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private bool TryList(out FileInfo[] files)
    {
        try
        {
            _folder.Create();
            files = _folder.GetFiles("*.json");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DataFolder.Warn(_folder.Parent!.FullName, $"Push messages are off: {error.Message}");
            files = [];
            return false;
        }
    }

    /// <returns>The save of the frame that handled the message; null when it was not delivered.</returns>
    private Task<bool>? Deliver(FileInfo file)
    {
        if (_refused.Contains(Version(file)))
        {
            return null;
        }

        try
        {
            MessageReceived.Raise(Read(file));
            return App.Preferences.Flush();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Refuse(file, error);
            return null;
        }
    }

    private void Delete(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Refuse(file, error);
        }
    }

    private void Refuse(FileInfo file, Exception error)
    {
        _refused.Add(Version(file));
        Log.Warning($"The push message {file.Name} stays in the inbox: {error.Message}");
    }
}
