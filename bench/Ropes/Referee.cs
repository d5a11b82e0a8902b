using Marvesk.Corvane.Elements;
using Pelloran.Ropes;

namespace Pelloran.Bench.Ropes;

/// <summary>Watches one board. It reads where the particles are and which ropes go, and nothing that the solver reports.</summary>
internal sealed class Referee
{
    /// <summary>A rope exactly over the tip of another neither crosses nor clears it. Within this, either verdict is right.</summary>
    private const float Hair = 0.001f;

    /// <summary>A rope counts as lying free after this many frames, so that one caught in mid-swing does not.</summary>
    private const int FreeFrames = 10;

    private readonly HeadlessGame _game;
    private readonly BoardScene _board;
    private readonly Tally _tally;
    private readonly List<Handcuff> _handcuffs;
    private readonly Dictionary<RopeSegment, Polyline> _now = [];
    private readonly Dictionary<RopeSegment, Polyline> _before = [];

    /// <summary>The ropes that were live, and the handcuffs that were closed, when the frame began.</summary>
    private List<Rope> _live;

    private List<Handcuff> _closed;

    public Referee(HeadlessGame game, BoardScene board, Tally tally)
    {
        (_game, _board, _tally) = (game, board, tally);
        _closed = _handcuffs = board.FindAll<Handcuff>();
        _live = [.. board.Items.GetAllRope()];
        Look();
    }

    /// <summary>Whether the rope crosses another, or runs under a closed handcuff.</summary>
    public static bool IsBlocked(Rope rope, List<Rope> live, List<Handcuff> closed, Func<RopeSegment, Polyline> lineOf) =>
        rope.Segments.Select(lineOf).Any(line =>
            closed.Exists(handcuff => line.CrossingsWith(TopOf(handcuff)).Under > 0)
            || live.Where(other => other != rope).SelectMany(other => other.Segments).Any(other => line.CrossingsWith(lineOf(other)).Any));

    public void Step()
    {
        _game.Step();
        Look();
        foreach (var gone in _live.Except(_board.Items.GetAllRope()))
        {
            _tally.Collected++;
            _tally.FalseReleases += IsBlocked(gone, -Hair) ? 1 : 0;
        }

        _live = [.. _board.Items.GetAllRope()];
        _closed = _handcuffs.FindAll(handcuff => handcuff.IsClosed);
        var lines = _live.SelectMany(rope => rope.Segments).Select(each => (each.Rope, Was: _before[each], Is: _now[each])).ToList();
        foreach (var (i, a) in lines.Index())
        {
            _tally.Tunnelled += lines.Take(i).Count(b => a.Rope != b.Rope && Polyline.PassedThrough(a.Was, b.Was, a.Is, b.Is));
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
                free = free.FindAll(rope => _live.Contains(rope) && !IsBlocked(rope, Hair));
            }
        }
        while (App.Clock.Frame < deadline);

        _tally.FalseHolds += free.Count;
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
        }
    }

    private bool IsBlocked(Rope rope, float lengthen) => IsBlocked(rope, _live, _closed, segment => _now[segment].Lengthened(lengthen));

    private static Polyline TopOf(Handcuff handcuff)
    {
        var (sin, cos) = float.SinCosPi(handcuff.Degree / 180);
        var half = new Vector2(cos, sin) * Rigging.ArchWidth / 2;
        return new Polyline([new(handcuff.Position - half, -Rigging.ArchHeight), new(handcuff.Position + half, -Rigging.ArchHeight)]);
    }
}
