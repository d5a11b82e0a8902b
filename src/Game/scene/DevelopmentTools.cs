/*
 * Wires two token sequences to one detector and one password panel: the first adds a debug console
 * to this object, and the second is handed the first. Both begin with three version taps and end
 * with a held title; only the toggle between them, haptic or music, tells them apart.
 */
using _Codes.DebugTools;
using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Test;

namespace Marvesk.Corvane;

/// <summary>The hidden debug mode: the two sequences, the password panel, and the console with its commands.</summary>
public sealed class DevelopmentTools : SceneObject
{
    private static readonly CheatToken s_tapVersion = new(CheatEventType.Click, CheatElements.Version, 1);
    private static readonly CheatToken s_holdTitle = new(CheatEventType.Hold, CheatElements.Title, 2);

    public DevelopmentTools(LevelRepository levels, MainController mainController)
    {
        // The console and its panels are built when the callback runs, not with the scene, and
        // each run adds another.
        var open = new DebugConsoleSequence(() => Add(new DebugConsole(new TestControls(), new TestLevelPanel(levels, mainController))))
        {
            Name = "Open the console",
            Tokens = [s_tapVersion, s_tapVersion, s_tapVersion, .. OffAndOn(CheatElements.Haptic), s_holdTitle],
        };
        var close = new DeactiveCheatsSequence
        {
            Name = "Switch the console off",
            Password = "",
            Tokens = [s_tapVersion, s_tapVersion, s_tapVersion, .. OffAndOn(CheatElements.Music), s_holdTitle],
            DebugSequences = [open],
        };

        var panel = new DebugSequencePanel();
        Children.Add(
        [
            new Canvas { Name = "Password", Order = Layers.System, Children = { panel } },
            new DebugSequenceDetector { SequencePanel = panel, Sequences = [open, close] },
            new DebugConsoleCommands(levels),
        ]);
    }

    /// <summary>
    /// Spread into both sequences above: two Toggle tokens for one element, with 0 first and then
    /// 1.
    /// </summary>
    private static CheatToken[] OffAndOn(string toggle) => [new(CheatEventType.Toggle, toggle, 0), new(CheatEventType.Toggle, toggle, 1)];
}
