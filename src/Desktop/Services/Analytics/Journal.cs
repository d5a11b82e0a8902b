using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading;

namespace Pelloran.Desktop.Services;

/// <summary>
/// A file under analytics/ that takes one line of JSON for each call to a service. The lines are made and written on another thread.
/// A full file takes the place of the one before it, and a new one begins.
/// </summary>
public abstract class Journal(string dataFolder, string service) : IDisposable
{
    public const int MostBytes = 512 * 1024;

    private static readonly JsonSerializerOptions s_format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _queueing = new();
    private Task _writing = Task.CompletedTask;
    private bool _warned;

    public string FilePath => Path.Combine(dataFolder, "analytics", $"{service}.jsonl");

    /// <summary>Returns once every line so far is in the file.</summary>
    public void Flush() => _writing.Wait();

    public virtual void Dispose() => Flush();

    /// <param name="call">An object whose properties make the line. Nothing in it may change afterwards.</param>
    protected void Write(object call)
    {
        var time = DateTimeOffset.Now;
        lock (_queueing)
        {
            _writing = _writing.ContinueWith(_ => Append(time, call), TaskScheduler.Default);
        }
    }

    private void Append(DateTimeOffset time, object call)
    {
        var line = JsonSerializer.SerializeToNode(call, s_format)!.AsObject();
        line.Insert(0, "time", $"{time:O}");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MostBytes } full)
            {
                full.MoveTo(Path.ChangeExtension(FilePath, "old.jsonl"), overwrite: true);
            }

            File.AppendAllText(FilePath, line.ToJsonString(s_format) + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_warned)
            {
                _warned = true;
                DataFolder.Warn(dataFolder, $"Reports are being lost: {error.Message}");
            }
        }
    }
}
