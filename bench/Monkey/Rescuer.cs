using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Ui;

namespace Pelloran.Bench.Monkey;

/// <summary>A patient player who takes over from the monkey, to see by input alone whether the game still answers.</summary>
internal sealed class Rescuer(HeadlessGame game, Sight sight, Random random, Diary diary)
{
    private const int MostTurns = 200;
    private const double TurnSeconds = 0.4;

    /// <summary>Longer than any booster holds the board.</summary>
    private const int PickTries = 20;

    /// <summary>The handlers of the buttons that lead out of something, the most direct first.</summary>
    private static readonly string[] s_exits =
        ["ReturnHome", "RetryButton", "CloseButton", "ClosePanel", "HidePanel", "CloseAd", "ClimbButton", "Home", "ShowPanel"];

    /// <summary>Tries the exits first and then ever more of the other buttons, until Play answers on the bare home screen.</summary>
    public bool FindWayHome()
    {
        var play = game.Find<HomeScreen>().Play;
        Dictionary<Button, int> tries = [];
        for (var turn = 0; turn < MostTurns; turn++)
        {
            game.Play(TurnSeconds);
            if (!sight.IsCovered && play.CanBeTapped())
            {
                if (Answers(play))
                {
                    return true;
                }
            }
            else if (turn % 3 > 0 && sight.Board is not null && game.Shows<BoosterSelectedPanel>())
            {
                // A booster's tutorial lets go only after a first use.
                game.Tap(Target());
            }
            else if (game.Buttons().MinBy(button => Reluctance(button) + (tries.GetValueOrDefault(button) * 4)) is { } button)
            {
                tries[button] = tries.GetValueOrDefault(button) + 1;
                diary.Note($"rescue: {button} {sight}");
                game.Tap(button);
            }
        }

        diary.Stuck($"{sight} with {string.Join(", ", game.Buttons())}");
        return false;
    }

    /// <summary>For as long as a level lies open, one of its unlocked pins must soon follow a press.</summary>
    public void TryPins()
    {
        for (var tries = 0; sight.IsInPlay && sight.Pins.FindAll(pin => !pin.IsLock()) is [_, ..] pins; tries++)
        {
            if (tries == PickTries)
            {
                diary.Broken($"no pin can be picked {sight}");
                return;
            }

            var pin = random.Pick(pins);
            App.Input.Press(game.ScreenPoint(pin.Position));
            game.Step(2);
            var picked = pin.IsUnsettled;
            App.Input.Release();
            if (picked)
            {
                diary.Count("pins_proved");
                return;
            }

            game.Play(TurnSeconds);
        }
    }

    /// <summary>A point of the screen with something for the scissor or the hammer, if the board has any.</summary>
    public Vector2 Target()
    {
        var (board, pins) = (sight.Board!, sight.Pins);
        List<Pin> breakable = [.. pins.Where(pin => pin.IsBreakable()), .. board.GetAllObstacle()];
        if (breakable.Count > 0 && random.Next(2) == 0)
        {
            return game.ScreenPoint(random.Pick(breakable).Position);
        }

        return board.IsExistRope ? game.RopePoint(random.Pick(random.Pick(board.GetAllRope()).Segments), ^4) : App.Screen.Size / 2;
    }

    private static int Reluctance(Button button) => Array.IndexOf(s_exits, button.Name) is >= 0 and var place ? place : 2 * s_exits.Length;

    /// <summary>Whether Play leads to a level or, for want of hearts, to the offer of some.</summary>
    private bool Answers(Element play)
    {
        game.Tap(play);
        game.Play(TurnSeconds);
        var answered = game.Shows<Loading>() || game.Shows<HeartOffersPanel>();
        if (answered)
        {
            diary.Count("ways_home");
        }

        return answered;
    }
}
