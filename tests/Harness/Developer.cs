using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.Ui;

namespace Pelloran.Harness;

/// <summary>What a developer does to reach the console and use it.</summary>
public static class Developer
{
    /// <summary>Enters a sequence in the open settings dialog. The switch that is named tells the two sequences apart.</summary>
    public static HeadlessGame EnterSequence(this HeadlessGame game, string toggle, double holdSeconds = 2.1)
    {
        var settings = game.WaitFor<SettingsPanel>();
        game.Play(0.1);
        for (var i = 0; i < 3; i++)
        {
            game.Tap((Element)settings.Find<ButtonEmitter>()!.Owner);
        }

        game.Tap(toggle);
        game.Tap(toggle);
        var title = ((Element)settings.Find<HoldEmitter>()!.Owner).Middle();
        game.Drag(title, title, holdSeconds);
        return game;
    }

    /// <summary>From the home screen to the password panel.</summary>
    public static HeadlessGame AskForConsole(this HeadlessGame game)
    {
        game.Tap(nameof(SettingsButton.ShowPanel));
        return game.EnterSequence(nameof(SettingsPanel.ChangeHapticToggle));
    }

    /// <summary>Starts a game whose console was left on, and unfolds that at the home screen.</summary>
    public static HeadlessGame StartWithConsole(this HeadlessGame game)
    {
        game.Stored[DebugConsoleSequence.ActiveKey] = 1;
        game.StartAtHome().Tap(nameof(DebugConsole.Unfold));
        return game;
    }

    /// <summary>Types a line and presses the return key.</summary>
    public static HeadlessGame Enter(this HeadlessGame game, string line)
    {
        game.Type(line);
        game.PressKey("Return");
        return game;
    }
}
