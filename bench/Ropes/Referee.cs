using Marvesk.Corvane.Elements;
using Pelloran.Ropes;
using static System.FormattableString;

namespace Pelloran.Bench.Ropes;

/// <summary>Watches one board. It reads where the particles are and which ropes go, and nothing that the solver reports.</summary>
internal sealed class Referee
{
    /// <summary>A rope exactly over the tip of another neither crosses nor clears it. Within this, either verdict is right.</summary>
    private const float Hair = 0.001f;

    /// <summary>
    /// A rope laid along another, as a straight rope over pins in a row is along one tied to pins of the same row, crosses it or not
    /// by the last bit of a float. A verdict stands only if it stands with the rope moved a hair either way, as well as where it is.
    /// </summary>
    private static readonly Vector2[] Shifts = [Vector2.Zero, new(Hair, 0f), new(-Hair, 0f), new(0f, Hair), new(0f, -Hair)];

    /// <summary>A rope counts as lying free after this many frames, so that one caught in mid-swing does not.</summary>
    private const int FreeFrames = 10;

    /// <summary>A segment longer than this is reported, once for each time it stretches so far, at its longest.</summary>
    private const float Overstretched = 6f;

    private readonly HeadlessGame _game;
    private readonly BoardScene _board;
    private readonly Tally _tally;
    private readonly List<Handcuff> _handcuffs;
    private readonly Dictionary<RopeSegment, Polyline> _now = [];
    private readonly Dictionary<RopeSegment, Polyline> _before = [];

    /// <summary>The last pass counted for each pair of segments, and the frame it was seen in.</summary>
    private readonly Dictionary<(RopeSegment, RopeSegment), (long Frame, Polyline.Pass Pass)> _passes = [];

    private readonly TextWriter? _report;

    /// <summary>The segments now longer than <see cref="Overstretched"/>, with the frame and the line of their longest.</summary>
    private readonly Dictionary<RopeSegment, (float Length, long Frame, Polyline Line)> _stretched = [];

    /// <summary>The ropes that were live, and the handcuffs that were closed, when the frame began.</summary>
    private List<Rope> _live;

    private List<Handcuff> _closed;

    /// <param name="report">Where to write a line for each pass, counted or let off, with its board, move and frame.</param>
    public Referee(HeadlessGame game, BoardScene board, Tally tally, TextWriter? report = null)
    {
        (_game, _board, _tally, _report) = (game, board, tally, report);
        _closed = _handcuffs = board.FindAll<Handcuff>();
        _live = [.. board.Items.GetAllRope()];
        Look();
    }

    /// <summary>Whether the rope crosses another, or runs under a closed handcuff.</summary>
    public static bool IsBlocked(Rope rope, List<Rope> live, List<Handcuff> closed, Func<RopeSegment, Polyline> lineOf) =>
        rope.Segments.Select(lineOf).Any(line =>
            closed.Exists(handcuff => line.CrossingsWith(TopOf(handcuff)).Under > 0)
            || live.Where(other => other != rope).SelectMany(other => other.Segments).Any(other => line.CrossingsWith(lineOf(other)).Any));

    /// <summary>The frame before whose step <see cref="Step"/> writes every particle and collider to the report, or none.</summary>
    public long DumpFrame { get; init; } = -1;

    public void Step()
    {
        if (App.Clock.Frame + 1 == DumpFrame)
        {
            Dump();
        }

        _game.Step();
        Look();
        foreach (var gone in _live.Except(_board.Items.GetAllRope()))
        {
            _tally.Collected++;
            if (Array.TrueForAll(Shifts, shift => IsBlocked(gone, -Hair, shift)))
            {
                _tally.FalseReleases++;
                ReportRelease(gone);
            }
        }

        _live = [.. _board.Items.GetAllRope()];
        _closed = _handcuffs.FindAll(handcuff => handcuff.IsClosed);
        var lines = _live.SelectMany(rope => rope.Segments).Select(each => (Segment: each, Was: _before[each], Is: _now[each])).ToList();
        foreach (var (i, a) in lines.Index())
        {
            foreach (var b in lines.Take(i).Where(b => a.Segment.Rope != b.Segment.Rope))
            {
                Judge((a.Segment, b.Segment), a.Was, b.Was, a.Is, b.Is);
            }
        }
    }

    /// <summary>Plays on until a second after a drop. A rope that is then still there, and lying free, is held for no reason.</summary>
    public void AwaitReleases(long dropFrame)
    {
        var deadline = dropFrame + Clock.StepsPerSecond;
        var free = _live;
        do
        {
            Step();
            if (App.Clock.Frame > deadline - FreeFrames)
            {
                free = free.FindAll(rope => _live.Contains(rope) && !Array.Exists(Shifts, shift => IsBlocked(rope, Hair, shift)));
            }
        }
        while (App.Clock.Frame < deadline);

        _tally.FalseHolds += free.Count;
    }

    /// <summary>Counts a pass of one segment through another, unless it takes back the pass of the frame before.</summary>
    private void Judge((RopeSegment, RopeSegment) pair, Polyline wasA, Polyline wasB, Polyline a, Polyline b)
    {
        if (Polyline.PassedThrough(wasA, wasB, a, b) is not (var pass, var letOff))
        {
            return;
        }

        if (letOff)
        {
            _tally.LetOff++;
            Report("end pass", pair, pass, (wasA, wasB, a, b));
            return;
        }

        var frame = App.Clock.Frame;
        var undone = _passes.TryGetValue(pair, out var last) && last.Frame == frame - 1 && pass.Undoes(last.Pass);
        _passes[pair] = (undone ? -1 : frame, pass);
        _tally.Tunnelled += undone ? 0 : 1;
        Report(undone ? "undone" : "passed", pair, pass, (wasA, wasB, a, b));
    }

    private void Report(
        string verdict,
        (RopeSegment A, RopeSegment B) pair,
        Polyline.Pass pass,
        (Polyline WasA, Polyline WasB, Polyline A, Polyline B) lines)
    {
        if (_report is null)
        {
            return;
        }

        var actors = _board.Items.PhysicsSolver.Actors.ToArray();
        _report.WriteLine(Invariant($"{verdict}: board {_tally.Boards} move {_tally.Moves} frame {App.Clock.Frame}")
            + Invariant($" segments {Array.IndexOf(actors, pair.A.Actor)} and {Array.IndexOf(actors, pair.B.Actor)}")
            + Invariant($" over {pass.Over:+0;-0} under {pass.Under:+0;-0}")
            + Invariant($" gap {lines.WasA.GapTo(lines.WasB):0.000} to {lines.A.GapTo(lines.B):0.000}"));
        _report.WriteLine($"  crossings before: {lines.WasA.Describe(lines.WasB)}");
        _report.WriteLine($"  crossings now: {lines.A.Describe(lines.B)}");
        _report.WriteLine($"  ends moved: A {Moved(lines.WasA, lines.A)}, B {Moved(lines.WasB, lines.B)}");

        static string Moved(Polyline was, Polyline now) => Invariant(
            $"{Vector3.Distance(was.Points[0], now.Points[0]):0.000} and {Vector3.Distance(was.Points[^1], now.Points[^1]):0.000}");
    }

    /// <summary>Reports a rope collected while it still crossed another or lay in a closed handcuff, with what it crossed.</summary>
    private void ReportRelease(Rope gone)
    {
        var actors = _board.Items.PhysicsSolver.Actors.ToArray();
        foreach (var segment in gone.Segments)
        {
            var line = _now[segment].Lengthened(-Hair);
            var crossed = _live.Where(other => other != gone).SelectMany(other => other.Segments)
                .Select(other => (Other: other, Crossings: line.Describe(_now[other].Lengthened(-Hair))))
                .Where(each => each.Crossings.Length > 0)
                .Select(each => Invariant($"segment {Array.IndexOf(actors, each.Other.Actor)} at {each.Crossings}"))
                .Concat(_closed.Where(handcuff => line.CrossingsWith(TopOf(handcuff)).Under > 0).Select(_ => "a handcuff"));
            _report?.WriteLine(Invariant($"false release: board {_tally.Boards} move {_tally.Moves} frame {App.Clock.Frame}")
                + Invariant($" segment {Array.IndexOf(actors, segment.Actor)} crossed {string.Join("; ", crossed)}"));
        }
    }

    /// <summary>Writes the board in full precision, to play a moment of it again on a bare solver.</summary>
    private void Dump()
    {
        var solver = _board.Items.PhysicsSolver;
        foreach (var (i, actor) in solver.Actors.ToArray().Index())
        {
            var points = string.Join("; ", actor.Positions.ToArray().Select(Xyz));
            _report?.WriteLine(Invariant($"segment {i} rest {actor.RestLength:R} enabled {actor.Enabled}: {points}"));
        }

        foreach (var collider in solver.Colliders)
        {
            _report?.WriteLine(Invariant($"collider {collider.Index} {collider.Kind} enabled {collider.Enabled}: ")
                + $"{Xyz(collider.Position)} to {Xyz(collider.Target)}");
        }

        static string Xyz(Vector3 point) => Invariant($"{point.X:R} {point.Y:R} {point.Z:R}");
    }

    private void Look()
    {
        foreach (var segment in _live.SelectMany(rope => rope.Segments))
        {
            var points = segment.Actor.Positions;
            var last = _now.GetValueOrDefault(segment);
            var line = _now[segment] = last is not null && points.SequenceEqual(last.Points) ? last : new Polyline([.. points]);
            _before[segment] = last ?? line;
            _tally.NonFinite += line.Points.All(point => float.IsFinite(point.LengthSquared())) ? 0 : 1;
            _tally.Longest = MathF.Max(_tally.Longest, segment.Actor.Length);
            if (_report is not null)
            {
                WatchStretch(segment, line);
            }
        }
    }

    /// <summary>Reports a stretch once it is over: how long, and which element and how high the pins were at its longest.</summary>
    private void WatchStretch(RopeSegment segment, Polyline line)
    {
        var length = segment.Actor.Length;
        var longest = _stretched.GetValueOrDefault(segment);
        if (length > MathF.Max(Overstretched, longest.Length))
        {
            _stretched[segment] = (length, App.Clock.Frame, line);
        }
        else if (length <= Overstretched && _stretched.Remove(segment))
        {
            var elements = longest.Line.Points.Zip(longest.Line.Points.Skip(1), Vector3.Distance).ToArray();
            var widest = Array.IndexOf(elements, elements.Max());
            _report?.WriteLine(Invariant($"stretched: board {_tally.Boards} move {_tally.Moves} frame {longest.Frame}")
                + Invariant($" length {longest.Length:0.00} element {widest} of {elements.Length} at {elements[widest]:0.00}")
                + Invariant($" pins at z {longest.Line.Points[0].Z:0.00} and {longest.Line.Points[^1].Z:0.00}"));
        }
    }

    private bool IsBlocked(Rope rope, float lengthen, Vector2 shift) => IsBlocked(rope, _live, _closed, segment =>
        segment.Rope == rope ? _now[segment].Lengthened(lengthen).Shifted(shift) : _now[segment].Lengthened(lengthen));

    private static Polyline TopOf(Handcuff handcuff)
    {
        var (sin, cos) = float.SinCosPi(handcuff.Degree / 180);
        var half = new Vector2(cos, sin) * Rigging.ArchWidth / 2;
        return new Polyline([new(handcuff.Position - half, -Rigging.ArchHeight), new(handcuff.Position + half, -Rigging.ArchHeight)]);
    }
}
