using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Pelloran.Bench.Ropes;

/// <summary>Drags pins through the picker as people do: unsteadily, at any speed, the long way round and to the wrong place.</summary>
internal sealed class Hand(HeadlessGame game, BoardScene board, Random random, Action step)
{
    private readonly List<PinHolder> _holders = board.Holders.FindAll<PinHolder>();

    /// <summary>When the finger was last lifted.</summary>
    public long DropFrame { get; private set; }

    /// <summary>How long a stroke takes; one in six is a flick.</summary>
    public static int FramesFor(Random random) => random.Next(6) == 0 ? 1 : random.Next(8, 40);

    /// <summary>Makes one move and waits for the pin to settle. Returns whether it changed holder.</summary>
    public bool Move()
    {
        var rope = random.Pick(board.Items.GetAllRope());
        var pin = random.Pick(rope.Pins);
        var (home, at) = (pin.PinHolder, pin.Position);
        App.Input.Press(game.ScreenPoint(at));
        step();
        foreach (var corner in Route(rope, pin))
        {
            var frames = FramesFor(random);
            for (var frame = 1; frame <= frames; frame++)
            {
                var wobble = new Vector2(random.Between(-0.04f, 0.04f), random.Between(-0.04f, 0.04f));
                App.Input.Move(game.ScreenPoint(Vector2.Lerp(at, corner, (float)frame / frames) + wobble));
                step();
            }

            at = corner;
        }

        App.Input.Release();
        DropFrame = App.Clock.Frame;
        do
        {
            step();
        }
        while (pin.IsUnsettled);
        return pin.PinHolder != home;
    }

    private List<Vector2> Route(Rope rope, RopePin pin)
    {
        var anchor = rope.Pins[pin.Index == 0 ? 1 : 0].Position;
        var inReach = _holders.FindAll(holder => holder.IsFree && Vector2.Distance(holder.Position, anchor) <= RopeTuning.RopeLength);
        var anywhere = random.Pick(_holders).Position;
        if (inReach.Count == 0 || random.Next(8) == 0)
        {
            return [anywhere];
        }

        // Moves that end among other ropes wind them; purely random ones would soon clear the board.
        var crowd = random.Pick(random.Pick(board.Items.GetAllRope()).Pins).Position;
        var goal = random.GetItems<PinHolder>([.. inReach], random.Next(1, 4))
            .MinBy(holder => Vector2.Distance(holder.Position, crowd))!.Position;
        return random.Next(6) switch
        {
            0 => [anywhere, goal],
            1 => [crowd + Vector2.UnitX, crowd + Vector2.UnitY, crowd - Vector2.UnitX, crowd - Vector2.UnitY, goal],
            _ => [goal],
        };
    }
}
