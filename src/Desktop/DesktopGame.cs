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

    private const int MostStepsPerFrame = 5;
    private const int MinimisedPollMilliseconds = 250;

    // A wall clock that moves further than this between two frames has been set, or the machine has slept.
    private static readonly TimeSpan s_clockJump = TimeSpan.FromSeconds(3);

    private readonly GameWindow _window;
    private readonly SdlDevice _device = new();
    private readonly Speakers _speakers;
    private volatile bool _quitting;
    private bool _minimised;

    public DesktopGame(GameWindow window, string dataFolder, Func<SceneObject> scene)
    {
        _window = window;
        Runtime = new Runtime(new Host
        {
            Time = TimeProvider.System,
            Random = Random.Shared,
            Assets = Assets.Shipped,
            DataFolder = dataFolder,
            Device = _device,
            Services = LocalServices.Create(dataFolder),
        });
        Runtime.Screen.Size = window.PixelSize;
        Runtime.Launch(scene());
        _speakers = new Speakers(Runtime.Mixer);
    }

    public Runtime Runtime { get; }

    /// <summary>Ends <see cref="Run"/> after the current frame; safe on any thread.</summary>
    public void Quit() => _quitting = true;

    public void Run()
    {
        Frame(steps: 1);
        Log.Info(FirstFrameLine);
        _window.SetIcon("ui/rope-ball");
        var (last, lastWall, owed) = (Stopwatch.GetTimestamp(), DateTime.Now, 0.0);
        while (!_quitting)
        {
            HandleEvents();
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
            }
        }
    }

    /// <summary>Advances the game and shows the result.</summary>
    public void Frame(int steps)
    {
        Runtime.Screen.Size = _window.PixelSize;
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
        }

        Runtime.Draw(_window.BeginFrame());
        _window.Present();
    }

    public void Dispose()
    {
        _speakers.Dispose();
        Runtime.Dispose();
    }

    private static unsafe void WaitForEvent() => SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);

    private unsafe void HandleEvents()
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
                    _speakers.Rest(_minimised);
                    break;
                default:
                    InputEvents.Forward(happened, Runtime.Input, _window.PixelDensity);
                    break;
            }
        }
    }
}
