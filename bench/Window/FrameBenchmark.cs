/*
 * Measures start-up in separate processes, then runs the game in this process and measures the
 * menu, saving, play and memory in turn. The parts share one DesktopGame and the global App state,
 * and their order matters: the menu part gets past the splash and its panels, and play enters a
 * level from there. Record takes the samples for menu and play, while Enter and SkipCurtain bring
 * the game to a playable level. Only logged errors fail the run; the speeds and sizes are just
 * printed.
 */
using System.Diagnostics;
using Marvesk.Corvane;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop;
using Loading = Marvesk.Corvane.Ui.Loading;

namespace Pelloran.Bench.Window;

/// <summary>The speed and the memory of the game in its real window. A frame is one step, the drawing and the swap.</summary>
internal sealed class FrameBenchmark : WindowBenchmark
{
    private const int WarmUpFrames = 240;
    private const int Frames = 900;
    private const int Starts = 7;

    // A player who has met every booster, so that no level opens with a dialog.
    private static readonly Dictionary<string, int> s_veteran = new()
    {
        ["Level"] = 30,
        ["NumberOfScissor"] = 3,
        ["NumberOfFreezer"] = 3,
        ["NumberOfShuffle"] = 3,
        ["NumberOfHammer"] = 3,
    };

    public override string Name => "frame";

    public override string Usage => "";

    protected override bool Measure(Options options)
    {
        using var program = new RealProgram(s_veteran);
        // The median of seven starts, the fourth in order, keeps one slow launch from setting the
        // figure.
        Figures.Print("start_ms", Enumerable.Range(0, Starts).Select(_ => TimeToFirstFrame(program)).Order().ElementAt(Starts / 2));

        var errors = 0;
        // Subscribed before the window is made, so that errors logged while the game starts up
        // here count too.
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        using var game = GameWindow.FindDisplay()
            ? new DesktopGame(program.DataFolder, () => new MainScene())
            : throw new InvalidOperationException("There is no display.");
        var window = game.Window;
        Console.WriteLine($"surface: {(window.UsesOpenGl ? "OpenGL" : "software")} {window.PixelSize.X}x{window.PixelSize.Y}");
        MeasureMenu(game);
        MeasureSaves(game);
        MeasurePlay(game);
        MeasureMemory(game);
        Figures.Print("errors", errors);
        return errors == 0;
    }

    private static double TimeToFirstFrame(RealProgram program)
    {
        var clock = Stopwatch.StartNew();
        using var process = program.Start();
        // A process that ends without printing the line gives null, which also differs from it, so
        // the body runs and throws with the process's error output in place of looping for ever.
        while (process.StandardOutput.ReadLine() is var line && line != DesktopGame.FirstFrameLine)
        {
            _ = line ?? throw new InvalidOperationException(process.StandardError.ReadToEnd());
        }

        clock.Stop();
        // Waiting for the exit keeps the next timed start from overlapping with this one.
        process.Kill();
        process.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void MeasureMenu(DesktopGame game)
    {
        // Past the splash, and past the panels that open by themselves.
        for (var quiet = 0; quiet < WarmUpFrames; quiet = UiManager.IsAnyPanelOpen ? 0 : quiet + 1)
        {
            game.Frame(steps: 1);
            // Panels are closed only once the splash is inactive, and only on a whole second of
            // steps. An open panel also sets the count back to zero, so the loop ends after 240
            // frames in a row without one.
            if (UiManager.IsAnyPanelOpen && App.Clock.Frame % Clock.StepsPerSecond == 0 && !App.Stage.Find<SplashScreen>()!.Active)
            {
                UiManager.CloseAllPanels();
            }
        }

        Figures.Print("menu_frame_ms_p95", Percentile95(Record(game, _ => { }).Milliseconds));
    }

    /// <summary>
    /// The step alone, in frames that change what is stored and ask for it to be on disk, as a grant that makes the player's id does,
    /// and in the frames between them, which change nothing.
    /// </summary>
    private static void MeasureSaves(DesktopGame game)
    {
        const string Key = "FrameBenchmark";
        var (flushing, quiet) = (new double[Frames], new double[Frames]);
        // Even frames flush and odd ones stay quiet, and each pair shares a slot: frames 6 and 7
        // both write index 3. Alternating exposes both kinds to the same conditions.
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            if (frame % 2 == 0)
            {
                // The frame number differs at each write, so there is a changed value to store
                // each time.
                App.Preferences.SetInt(Key, frame);
                App.Preferences.Flush();
            }

            game.Runtime.Step();
            (frame % 2 == 0 ? flushing : quiet)[frame / 2] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Draws without stepping, after the sample is taken, so that drawing stays out of the
            // step's time.
            game.Frame(steps: 0);
        }

        App.Preferences.Delete(Key);
        Figures.Print("flush_step_ms_median", flushing.Order().ElementAt(Frames / 2));
        Figures.Print("flush_step_ms_p95", Percentile95(flushing));
        Figures.Print("quiet_step_ms_median", quiet.Order().ElementAt(Frames / 2));
    }

    private static void MeasurePlay(DesktopGame game)
    {
        var levels = LevelRepository.Shipped;
        // The heaviest level is the one whose ropes have the most blueprints in sum. A missing
        // level weighs 0, and the first of equals wins.
        var heaviest = Enumerable.Range(1, levels.LevelsCount).MaxBy(number => levels.GetLevelByIndex(number) is { } level
            ? Enumerable.Range(0, level.RopesCount).Sum(rope => level.GetRopeByIndex(rope).RopeBlueprints.Length)
            : 0);
        Enter(game, heaviest);
        var board = App.Stage.Find<SolverRepository>()!;
        var pins = board.GetAllRope().SelectMany(rope => rope.Pins).Where(pin => !pin.IsLock()).ToList();
        var centre = Vector2.Zero;
        // The first pass is a warm-up whose samples are dropped; the second repeats the same order
        // of pins.
        Record(game, Drag);
        var (milliseconds, bytes) = Record(game, Drag);
        Figures.Print("frame_level", heaviest);
        Figures.Print("frame_segments", board.AllSegments.Count);
        Figures.Print("frame_ms_median", milliseconds.Order().ElementAt(Frames / 2));
        Figures.Print("frame_ms_p95", Percentile95(milliseconds));
        Figures.Print("frame_bytes", Percentile95(bytes));

        // One pin after another is carried round in a loop and put back, so the board never rests and is never solved.
        void Drag(int frame)
        {
            const int Hold = 90;
            // Frame 200 is step 20 of turn 2. The stride of 7 spreads the turns over the board:
            // with 10 pins, turns 0, 1 and 2 take pins 0, 7 and 4.
            var (turn, step) = Math.DivRem(frame, Hold);
            if (step == 0)
            {
                App.Input.Release();
                centre = App.Stage.Camera!.WorldToScreen(pins[turn * 7 % pins.Count].WorldPosition);
                App.Input.Press(centre);
            }

            // Counting from step + 1 makes the last step, 89, a whole turn, where the offset is
            // zero again. The pin is thus back at its start when the next turn releases it.
            var angle = MathF.Tau * (step + 1) / Hold;
            App.Input.Move(centre + (new Vector2(MathF.Sin(angle), 1 - MathF.Cos(angle)) * App.Stage.Camera!.Zoom * 0.7f));
        }
    }

    private static void MeasureMemory(DesktopGame game)
    {
        const int Settled = 10;
        const int Loads = 100;
        var (atSettled, most) = (0.0, 0.0);
        for (var load = 1; load <= Loads; load++)
        {
            App.Stage.Find<GameManager>()!.LaunchMainMenu();
            SkipCurtain(game);
            Enter(game, load);
            most = Math.Max(most, Megabytes());
            // Growth is counted from the tenth load, so that what the first loads fill once is not
            // taken for a leak.
            atSettled = load == Settled ? Megabytes() : atSettled;
        }

        Figures.Print("memory_mb", most);
        Figures.Print("memory_growth_mb", Megabytes() - atSettled);

        static double Megabytes() => Environment.WorkingSet / 1048576.0;
    }

    private static void Enter(DesktopGame game, int level)
    {
        LevelRepository.Shipped.SetCurrentLevel(level);
        App.Stage.Find<MainController>()!.PlayLevel();
        // Panels may open as the level starts, so the frames run on until none is left; the body
        // runs once in any case.
        do
        {
            SkipCurtain(game);
        }
        while (UiManager.IsAnyPanelOpen);
    }

    private static void SkipCurtain(DesktopGame game)
    {
        var curtain = App.Stage.Find<Loading>()!;
        do
        {
            // An advertisement would wait for a tap.
            App.Stage.Foreground?.Find<Button>()?.Clicked.Raise();
            game.Frame(steps: 20);
        }
        while (curtain.Active);
    }

    /// <summary>
    /// Each action runs before the clock and the allocation counter are read, so its own cost is
    /// left out of the sample. The bytes are those of the calling thread only.
    /// </summary>
    private static (double[] Milliseconds, double[] Bytes) Record(DesktopGame game, Action<int> act)
    {
        var (milliseconds, bytes) = (new double[Frames], new double[Frames]);
        for (var frame = 0; frame < Frames; frame++)
        {
            act(frame);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Frame(steps: 1);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (milliseconds, bytes);
    }

    /// <summary>
    /// Multiplying first keeps the integer division from giving zero: 900 samples give index 855,
    /// with 44 samples ranked above it.
    /// </summary>
    private static double Percentile95(double[] samples) => samples.Order().ElementAt(samples.Length * 95 / 100);
}
