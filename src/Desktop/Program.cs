using System.Runtime.InteropServices;
using Marvesk.Corvane;
using Pelloran.Desktop;

Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(Markup.Strip(entry.Message));

using var data = DataFolder.Claim(DataFolder.DefaultPath);
if (data is null)
{
    Console.Error.WriteLine($"Pelloran is already running on {DataFolder.DefaultPath}.");
    return 1;
}

using var window = GameWindow.Open(out var failure);
if (window is null)
{
    Console.Error.WriteLine($"Pelloran cannot open its window: {failure}");
    return 1;
}

using var game = new DesktopGame(window, data.Path, () => new MainScene());
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
game.Run();
return 0;

void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    game.Quit();
}
