using System.Diagnostics;
using Pelloran.Desktop.Services;
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The game in a window: steps it at its fixed rate whatever the display's is, and pauses it when it cannot be seen.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Logged once the window shows the game.</summary>
    public const string FirstFrameLine = "The first frame is on screen.";

    internal const string Emblem = "ui/rope-ball";

    private const int MostStepsPerFrame = 5;
    private const int MinimisedPollMilliseconds = 250;

    // A wall clock that moves further than this between two frames has been set, or the machine has slept.
    private static readonly TimeSpan s_clockJump = TimeSpan.FromSeconds(3);

    private readonly SdlDevice _device = new();
    private volatile bool _quitting;
    private bool _minimised;

    /// <summary>Opens the window, on a display that <see cref="GameWindow.FindDisplay"/> has found, and launches the scene in it.</summary>
    public DesktopGame(string dataFolder, Func<SceneObject> makeScene)
    {
        // The scene and the window each take a good share of a second, and neither needs the other.
        var scene = Task.Run(() =>
        {
            _ = new Runtime(new Host
            {
                Time = TimeProvider.System,
                Random = Random.Shared,
                Assets = Assets.Shipped,
                DataFolder = dataFolder,
                Device = _device,
                Services = LocalServices.Create(dataFolder),
            });
            return makeScene();
        });
        Window = new GameWindow();

        scene.Wait();
        Runtime = Runtime.Current;
        Runtime.Screen.Size = Window.PixelSize;
        Runtime.Launch(scene.Result);
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    /// <summary>Ends <see cref="Run"/> after the current frame; safe on any thread.</summary>
    public void Quit() => _quitting = true;

    public void Run()
    {
        Frame(steps: 1);
        Log.Info(FirstFrameLine);
        Window.SetIcon(Emblem);
        using var speakers = new Speakers(Runtime.Mixer);
        var unparsed = new Queue<string>(VectorArt.Names);
        var (last, lastWall, owed) = (Stopwatch.GetTimestamp(), DateTime.Now, 0.0);
        while (!_quitting)
        {
            HandleEvents(speakers);
            var (now, wall) = (Stopwatch.GetTimestamp(), DateTime.Now);
            if ((wall - lastWall).Duration() > s_clockJump && !_minimised)
            {
                Runtime.SetPaused(true);
                Runtime.SetPaused(false);
            }

            owed = Math.Min(MostStepsPerFrame, owed + (Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.StepsPerSecond));
            (last, lastWall) = (now, wall);

            // A step that is nearly due is taken now, or a 60 Hz display would see frames of none and of two by turns.
            var steps = (int)(owed + 0.1);
            if (_minimised)
            {
                owed = 0;
                WaitForEvent();
            }
            else if (steps * _device.TargetFrameRate < Clock.StepsPerSecond)
            {
                SDL_DelayNS(1_000_000);
            }
            else
            {
                owed -= steps;
                Frame(steps);

                // A picture a frame behind the splash, so that no dialog stutters when it first opens.
                if (unparsed.TryDequeue(out var art))
                {
                    VectorArt.Preload(Assets.Shipped, art);
                }
            }
        }
    }

    /// <summary>Advances the game and shows the result.</summary>
    public void Frame(int steps)
    {
        Runtime.Screen.Size = Window.PixelSize;
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }

        Runtime.Draw(Window.BeginFrame());
        Window.Present();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Window.Dispose();
    }

    private static unsafe void WaitForEvent() => SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);

    private unsafe void HandleEvents(Speakers speakers)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !_minimised:
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when _minimised:
                    _minimised = !_minimised;
                    Runtime.SetPaused(_minimised);
                    speakers.Rest(_minimised);
                    break;
                default:
                    InputEvents.Forward(happened, Runtime.Input, Window.PixelDensity);
                    break;
            }
        }
    }
}
