/*
 * Taps at random through a level of two seconds and, after every frame, checks that the clock did
 * not move under an open dialog. Before each turn it also checks that something tappable has
 * turned up lately and that the count of open panels agrees with the panels themselves. The
 * player's choices and the game share one seed, so a failing row can be replayed.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Level;

/// <summary>A player who taps whatever can be tapped, without waiting for any fade, while ropes come free at any moment.</summary>
public sealed class FranticPlayerTests : LevelTest
{
    private const int Turns = 500;
    /// <summary>
    /// In seconds of the unscaled clock, which the test uses to time how long no button has been
    /// offered.
    /// </summary>
    private const float LongestWait = 12;

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 9)]
    [InlineData(3, 30)]
    public void Is_never_stranded_and_loses_no_time_under_a_dialog(int seed, int level)
    {
        var random = new Random(seed);
        (Game.Seed, Game.Stored["CoinQuantity"]) = (seed, 8000);
        Enter(level: level, time: 2);
        var panels = App.Stage.Root.FindAll<UiPanel>();
        var lastAnswered = App.Clock.UnscaledTime;
        for (var turn = 0; turn < Turns; turn++)
        {
            var buttons = Game.Buttons();
            lastAnswered = buttons.Count > 0 ? App.Clock.UnscaledTime : lastAnswered;
            Assert.True(App.Clock.UnscaledTime - lastAnswered < LongestWait, $"stranded at {string.Join(", ", panels.Where(IsOpen))}");
            Assert.False(UiManager.IsAnyPanelOpen && !panels.Exists(panel => panel.Active), "a closed panel still counts as open");
            Act(random, buttons);

            // Up to nineteen frames pass between taps, fewer than most fades need, so taps land in
            // the middle of them.
            for (var frames = random.Next(1, 20); frames > 0; frames--)
            {
                // Both are read before the frame: a dialog that opens during the step may still
                // see that frame counted, one already open may not.
                var (covered, elapsed) = (panels.Exists(IsOpen), Timer.ElapsedTime);
                Game.Step();
                Assert.False(covered && Timer.ElapsedTime > elapsed, $"the clock ran under {string.Join(", ", panels.Where(IsOpen))}");
            }
        }
    }

    /// <summary>
    /// A panel that is fading out is still in the scene but no longer interactable, and does not
    /// count as open.
    /// </summary>
    private static bool IsOpen(UiPanel panel) => panel is { IsActiveInScene: true, Interactable: true };

    private void Act(Random random, List<Button> buttons)
    {
        var inPlay = Game.Shows<SolverRepository>() && !Game.Shows<Loading>() && Game.LiveRopes().Count > 0;
        // In play, 1 turn in 60 frees all ropes at once and 29 in 60 tap a rope's pin; the rest go
        // to the buttons.
        var choice = random.Next(60);
        if (inPlay && choice == 0)
        {
            Game.FreeAllRopes();
        }
        else if (inPlay && choice < 30)
        {
            Game.Tap(Game.ScreenPoint(Game.LiveRopes()[0].CollectPosition));
        }
        else if (buttons.Count > 0)
        {
            // The play button is preferred, which leads back into a level instead of wandering
            // about the home screen.
            Game.Tap(buttons.Find(button => button.Name == "PlayLevel") ?? buttons[random.Next(buttons.Count)]);
        }
    }
}
