using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Ui;

namespace Pelloran.Harness;

/// <summary>Wins the designed levels as a player would, by dragging pins.</summary>
public static class SolutionPlayer
{
    /// <summary>The longest wait for a board to come to rest, since now and then a rope creeps on for long.</summary>
    private const int PatienceFrames = 90;

    /// <summary>
    /// Plays the stored solution of the level that has been entered, once no dialog is in the way. It returns as the last ropes land,
    /// and does not check that they were the last.
    /// </summary>
    public static HeadlessGame PlaySolution(this HeadlessGame game, Hand? hand = null)
    {
        game.PlayUntil(() => !game.Shows<UiPanel>());
        foreach (var move in Solutions.Of(LevelRepository.Shipped.CurrentLevel!.LevelIndex))
        {
            if (game.LiveRopes().Count > 0)
            {
                game.Make(move, hand ?? Hand.Steady);
            }
        }

        return game;
    }

    /// <summary>Drags a pin, then waits for the board to come to rest and for the ropes that came free to leave their holders.</summary>
    private static void Make(this HeadlessGame game, Move move, Hand hand)
    {
        var input = game.Runtime.Input;
        input.Press(game.HolderPoint(move.From));
        game.Step();
        foreach (var point in hand.Trace(game.Holder(move.From).WorldPosition, game.Holder(move.To).WorldPosition))
        {
            input.Move(game.ScreenPoint(point.AsVector2()));
            game.Step();
        }

        input.Release();
        game.Step();
        game.SettlePins();

        var board = game.Find<SolverRepository>();
        for (var frame = 0; frame < PatienceFrames && !board.PhysicsSolver.IsAsleep; frame++)
        {
            game.Step();
        }

        game.PlayUntil(() => !board.AllSegments.Exists(IsInFlight));
    }

    private static bool IsInFlight(RopeSegment segment) => segment.CollectedRope && !segment.Rope.Pins[segment.RopeIndex + 1].CollectedPin;
}
