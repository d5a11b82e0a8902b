/*
 * Plays seeded random drags on generated boards until the asked number of moves is reached, then
 * times a bare solver under a growing tangle. Each board gets its own Referee and Hand, and the
 * hand is handed the referee's Step, so that the frames it plays through a drag are judged as they
 * pass. The verdicts of the boards add up in one Tally, which alone decides whether the run
 * succeeds; the timings are only printed.
 */
using System.Diagnostics;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Pelloran.Bench.Ropes;

/// <summary>Plays random drags on random boards and judges the ropes by plain geometry, then times the solver.</summary>
internal sealed class RopesBenchmark : IBenchmark
{
    private const int MovesPerRope = 4;
    private const int TimedSegments = 32;
    private const int WarmUpMoves = 40;
    private const int TimedMoves = 100;

    public string Name => "ropes";

    public string Usage => "[--seed N] [--moves M] [--no-contacts] [--report] [--dump FRAME]";

    public bool Run(Options options)
    {
        var random = new Random(options.Number("seed", 1));
        var report = options.Has("report") || options.Has("dump") ? Console.Out : null;
        var tally = Play(random, options.Number("moves", 1000), contacts: !options.Has("no-contacts"), report, options.Number("dump", -1));
        Figures.Print("moves", tally.Moves);
        Figures.Print("refused", tally.Refused);
        Figures.Print("collected", tally.Collected);
        Figures.Print("longest_segment", tally.Longest);
        Figures.Print("tunnelled", tally.Tunnelled);
        Figures.Print("let_off", tally.LetOff);
        Figures.Print("non_finite", tally.NonFinite);
        Figures.Print("false_releases", tally.FalseReleases);
        Figures.Print("false_holds", tally.FalseHolds);
        TimeSteps(random);
        return tally is { Tunnelled: 0, NonFinite: 0, FalseReleases: 0, FalseHolds: 0 };
    }

    private static Tally Play(Random random, int moves, bool contacts, TextWriter? report, long dumpFrame)
    {
        var tally = new Tally();
        using var game = new HeadlessGame();
        while (tally.Moves < moves)
        {
            var board = BoardScene.Play(game, RandomLevel.Make(random, ropes: random.Next(4, 25)));
            board.Items.PhysicsSolver.ResolvesContacts = contacts;
            tally.Boards++;
            var referee = new Referee(game, board, tally, report) { DumpFrame = dumpFrame };
            var hand = new Hand(game, board, random, referee.Step);
            // A wait before the first drag judges the board as dealt: a rope that lies free from
            // the start and is still there after the second counts as a false hold.
            referee.AwaitReleases(App.Clock.Frame);
            for (var i = 0; i < MovesPerRope * board.Ropes.Count && board.Items.IsExistRope && tally.Moves < moves; i++)
            {
                // Counted first, so that what the referee reports during a move and its wait bears that move's number.
                tally.Moves++;
                tally.Refused += hand.Move() ? 0 : 1;

                // People do not always wait to see what comes free.
                if (random.Next(4) > 0)
                {
                    referee.AwaitReleases(hand.DropFrame);
                }
            }
        }

        return tally;
    }

    /// <summary>Tangles the largest board ever more, and times only the steps in which a pin is being carried or set down.</summary>
    private static void TimeSteps(Random random)
    {
        var solver = new RopeSolver();
        var layout = BoardLayout.Of(MapType._8x10);
        var holders = Enumerable.Range(0, layout.HolderCount).Select(layout.HolderPosition).ToList();
        var pins = holders.Take(2 * TimedSegments).Select(holder => solver.AddCollider(Rigging.Pin, holder)).ToList();
        // Neighbouring pins share a rope, 0 with 1 and 2 with 3, which lets the drag below find
        // the other end as index ^ 1: 6 gives 7, and 7 gives 6.
        pins.Chunk(2).ToList().ForEach(ends => solver.AddTiedRope(ends[0], ends[1]));
        List<double> times = [];
        var bytes = 0L;
        for (var move = 0; move < WarmUpMoves + TimedMoves; move++)
        {
            var index = random.Next(pins.Count);
            var (pin, from) = (pins[index], pins[index].Target);
            // The pin's own holder is put back among the choices, so a drag may end where it
            // began.
            var free = holders.Except(pins.Select(each => each.Target)).Append(from);
            var to = random.Pick([.. free.Where(holder => Vector3.Distance(holder, pins[index ^ 1].Target) <= RopeTuning.RopeLength)]);
            var frames = Hand.FramesFor(random);
            for (var frame = 0; frame <= frames + 10; frame++)
            {
                // With 20 frames, frames 0 to 20 carry the pin lifted between the holders, and 21
                // to 30 leave it at the new holder's exact position. The next move relies on that
                // last value, since it finds the taken holders by comparing targets for equality.
                pin.Target = frame <= frames ? Vector3.Lerp(from, to, (float)frame / frames) with { Z = Rigging.LiftedZ } : to;
                // The clock starts last and is read first, which keeps the reading of the
                // allocation counter out of the measured time.
                var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                solver.Step();
                var (elapsed, grown) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
                if (move >= WarmUpMoves)
                {
                    times.Add(elapsed.TotalMilliseconds);
                    // The worst step is kept and not a mean, so that a single allocating step
                    // shows.
                    bytes = Math.Max(bytes, grown);
                }
            }
        }

        Figures.PrintSpread("step_ms", times);
        Figures.Print("step_bytes", bytes);
    }
}
