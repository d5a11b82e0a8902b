using SkiaSharp;

namespace Pelloran.Engine;

/// <summary>One run of a game, from launch to quit. The host feeds it input, steps it and has it draw.</summary>
public sealed class Runtime : IDisposable
{
    private const int StepsBetweenSaves = 30;

    private static Runtime? s_current;

    private readonly PointerRouter _pointer = new();
    private readonly Painter _painter;

    public Runtime(Host host)
    {
        s_current = this;
        Host = host;
        Clock = new Clock(host.Time);
        Preferences = new Preferences(new PreferenceFile(Path.Combine(host.DataFolder, "preferences.json")));
        Terms = new Terms(host.Assets);
        Mixer = new Mixer(host.Assets);
        _painter = new Painter(host.Assets);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    public Clock Clock { get; }

    public Preferences Preferences { get; }

    public Terms Terms { get; }

    public Mixer Mixer { get; }

    public Stage Stage { get; } = new();

    public InputState Input { get; } = new();

    public Screen Screen { get; } = new();

    public Colliders Colliders { get; } = new();

    /// <summary>Brings the scene to life, after those of the host's services that live on the stage.</summary>
    public void Launch(SceneObject scene)
    {
        foreach (var service in Host.Services.OfType<SceneObject>())
        {
            Stage.Root.Add(service);
        }

        Stage.Load(scene);
    }

    /// <summary>Advances the game by <see cref="Clock.Step"/>. Only a whole step is ever saved: its changes are written after it.</summary>
    public void Step()
    {
        Clock.Advance(playing: Stage.Foreground is null);
        Input.Advance();
        Log.Guard(this, static runtime => runtime._pointer.Route(runtime.Input));
        Stage.Step();
        Preferences.EndFrame(due: Clock.Frame % StepsBetweenSaves == 0);
    }

    public void Draw(SKCanvas canvas)
    {
        _painter.Begin(canvas, Stage.Camera?.Background ?? Color.Black);
        Stage.Draw(_painter);
    }

    /// <summary>
    /// Tells the game that it has been put aside, or is back. A paused game may never return, so it saves at once; the host pauses
    /// between steps, so the disk still holds whole ones.
    /// </summary>
    public void SetPaused(bool paused)
    {
        Mixer.Paused = paused;

        // Beneath a foreground the game has heard of its pause already, and stays paused.
        if (Stage.Foreground is null)
        {
            Stage.AnnouncePause(paused);
        }

        if (paused)
        {
            Input.Cancel();
            Preferences.WriteNow();
        }
    }

    /// <summary>Gives back the memory of what is no longer used. It takes a few frames' time, so do it behind a curtain.</summary>
    public void ReleaseMemory()
    {
        _painter.Trim();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose()
    {
        SetPaused(true);
        Stage.Close();
        Preferences.WriteNow();
        _painter.Dispose();
        foreach (var service in Host.Services.OfType<IDisposable>())
        {
            service.Dispose();
        }

        s_current = null;
    }
}
