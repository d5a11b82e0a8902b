using System.Text.Json;
using _Codes.FirebaseServices;

namespace Pelloran.Desktop.Services;

/// <summary>
/// Stands in for push messages: delivers each JSON file that is dropped into inbox/, and deletes it. A file that cannot be read is
/// reported once and left alone until it changes, so one that was half written is delivered when it is whole.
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

    private IEnumerable<Wait> Watch()
    {
        while (TryList(out var files))
        {
            foreach (var file in files.OrderBy(static file => file.Name, StringComparer.Ordinal))
            {
                Deliver(file);
            }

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

    private void Deliver(FileInfo file)
    {
        var version = (file.Name, file.Exists ? file.Length : 0, file.LastWriteTimeUtc);
        if (_refused.Contains(version))
        {
            return;
        }

        try
        {
            MessageReceived.Raise(Read(file));
            file.Delete();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _refused.Add(version);
            Log.Warning($"The push message {file.Name} stays in the inbox: {error.Message}");
        }
    }
}
