using System.Runtime.CompilerServices;
using Marvesk.Corvane;
using Pelloran.Desktop.Services;
using SkiaSharp;

namespace Pelloran.Harness;

/// <summary>
/// The real game without a window: on a manual clock, a seeded random source and a temporary data folder. Only one can run at a time.
/// An error in the log fails the next frame, unless <see cref="AllowsErrors"/>.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private Runtime? _runtime;
    private int _checked;

    public HeadlessGame() => Log.Written += Record;

    /// <summary>Makes the scene at each start.</summary>
    public Func<SceneObject> Scene { get; set; } = () => new MainScene();

    public int Seed { get; set; } = 1;

    public Assets Assets { get; set; } = Assets.Shipped;

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Preferences to store before the next start: integers and texts.</summary>
    public Dictionary<string, object> Stored { get; } = [];

    /// <summary>Services that are found ahead of the desktop's own.</summary>
    public List<object> Services { get; } = [];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pelloran-").FullName;

    public ManualTime Time { get; } = new();

    public RecordingDevice Device { get; } = new();

    /// <summary>The names of the sounds that have started, in order.</summary>
    public List<string> Sounds { get; } = [];

    public bool AllowsErrors { get; set; }

    /// <summary>Called after every frame, whoever let it pass.</summary>
    public Action? AfterStep { get; set; }

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    public IReadOnlyList<string> Errors => [.. Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];

    public bool IsRunning => _runtime is not null;

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Launches the game and runs its first frame.</summary>
    public HeadlessGame Start()
    {
        GameStatics.Reset();
        _runtime = new Runtime(new Host
        {
            Time = Time,
            Random = new Random(Seed++),
            Assets = Assets,
            DataFolder = DataFolder,
            Device = Device,
            Services = [.. Services, .. LocalServices.Create(DataFolder)],
        });
        foreach (var (key, value) in Stored)
        {
            Store(key, value);
        }

        Stored.Clear();
        _runtime.Screen.Size = ScreenSize;
        _runtime.Mixer.Started.Add(Sounds.Add);
        _runtime.Launch(Scene());
        Step();
        return this;
    }

    /// <summary>Quits, stays away for a while and starts again.</summary>
    public HeadlessGame Restart(TimeSpan away = default)
    {
        Quit();
        Time.Now += away;
        return Start();
    }

    /// <summary>
    /// Ends the run as a crash or a kill would, with nothing saved beyond what the store had written in the background, stays away
    /// for a while and starts again.
    /// </summary>
    public HeadlessGame Crash(TimeSpan away = default)
    {
        Runtime.Preferences.AwaitSave();
        var written = Directory.GetFiles(DataFolder, "preferences.json*").ToDictionary(path => path, File.ReadAllBytes);
        Quit();
        foreach (var path in Directory.GetFiles(DataFolder, "preferences.json*"))
        {
            File.Delete(path);
        }

        foreach (var (path, bytes) in written)
        {
            File.WriteAllBytes(path, bytes);
        }

        Time.Now += away;
        return Start();
    }

    /// <summary>Minimises the window, stays away for a while and comes back.</summary>
    public void Pause(TimeSpan away = default)
    {
        Runtime.SetPaused(true);
        Time.Now += away;
        Runtime.SetPaused(false);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Now += TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
            Runtime.Step();
            ThrowOnError();
            AfterStep?.Invoke();
        }
    }

    /// <summary>Lets time pass.</summary>
    public void Play(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void PlayUntil(Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > seconds * Clock.StepsPerSecond)
            {
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Draws the current frame.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Runtime.Screen.Size.X, (int)Runtime.Screen.Size.Y));
        Runtime.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws the current frame and writes it as a PNG.</summary>
    public void SavePicture(string path)
    {
        using var image = Picture();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
        ThrowOnError();
    }

    public void Quit()
    {
        _runtime?.Dispose();
        _runtime = null;
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnError();
    }

    private static void Store(string key, object value)
    {
        if (value is int number)
        {
            App.Preferences.SetInt(key, number);
        }
        else
        {
            App.Preferences.SetString(key, (string)value);
        }
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
        }
    }

    private void ThrowOnError()
    {
        lock (_log)
        {
            var index = _log.FindIndex(_checked, static entry => entry.Level == LogLevel.Error);
            _checked = _log.Count;
            if (index >= 0 && !AllowsErrors)
            {
                throw new InvalidOperationException($"The game logged an error: {_log[index].Message}");
            }
        }
    }
}
