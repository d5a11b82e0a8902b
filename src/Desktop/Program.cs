/*
 * Routes the log to the console, claims the data folder, checks for a display and runs the game
 * until it quits. The exit code is 1 when another copy holds the folder or there is no display.
 */
using System.Runtime.InteropServices;
using Marvesk.Corvane;
using Pelloran.Desktop;

WarmUp.Begin();
Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Markup.Strip(entry.Message));

var authoring = args.Contains("--authoring");
using var data = authoring ? DataFolder.Temporary() : DataFolder.Claim(DataFolder.DefaultPath);
if (data is null)
{
    Console.Error.WriteLine($"Pelloran is already running on {DataFolder.DefaultPath}.");
    return 1;
}

if (!GameWindow.FindDisplay())
{
    Console.Error.WriteLine("Pelloran needs a display to open its window on, and there is none.");
    return 1;
}

using var game = new DesktopGame(data.Path, () => authoring ? new AuthoringScene() : new MainScene());
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
game.Run();
return 0;

void Quit(PosixSignalContext signal)
{
    // Without this the signal would end the process at once; now Run returns and the using
    // declarations dispose of the game, then the folder's lock.
    signal.Cancel = true;
    game.Quit();
}
