using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Pelloran.Harness;

/// <summary>Lays out a level by hand in the bare simulation. Each rope is dropped on top of those before it.</summary>
public sealed class LevelSketch
{
    private readonly RopeSolver _solver = new();
    private readonly LevelObject _level = new() { Name = "sketch" };
    private readonly List<(int[] Holders, RopeCollider[] Pins, RopeActor[] Segments, int Color)> _ropes = [];
    private readonly HashSet<int> _locked = [];
    private readonly BoardLayout _layout;

    public LevelSketch(MapType map = MapType._4x6, int time = 60, DifficultType difficulty = DifficultType.Normal, int index = 1)
    {
        _layout = BoardLayout.Of(map);
        _level.InitializeLevelObject(index, time, difficulty, map, []);
    }

    /// <summary>Adds a rope on these holders, the hub first.</summary>
    public LevelSketch Rope(int[] holders, int? color = null)
    {
        RopeCollider[] pins = [.. holders.Select(holder => _solver.AddCollider(Rigging.Pin, Above(holder)))];
        _ropes.Add((holders, pins, [.. pins[1..].Select(leaf => _solver.AddTiedRope(pins[0], leaf))], color ?? (_ropes.Count * 5 % 8)));
        Array.ForEach(pins, pin => pin.Target = pin.Position with { Z = 0 });
        return Settle();
    }

    /// <summary>Carries a pin over everything to another holder, which is how ropes get hooked and wound.</summary>
    public LevelSketch Move(int from, int to)
    {
        const int Steps = 30;
        var (holders, pins, _, _) = _ropes.Single(rope => rope.Holders.Contains(from));
        var index = Array.IndexOf(holders, from);
        for (var i = 0; i <= Steps; i++)
        {
            pins[index].Target = Vector3.Lerp(Above(from), Above(to), (float)i / Steps);
            _solver.Step();
        }

        (holders[index], pins[index].Target) = (to, _layout.HolderPosition(to));
        return Settle();
    }

    public LevelSketch Obstacle(int holder)
    {
        _solver.AddCollider(Rigging.Obstacle, _layout.HolderPosition(holder));
        _level.AddObstacleIndex(holder);
        return this;
    }

    public LevelSketch Useless(params int[] holders)
    {
        _level.SetUselessHolders([.. holders]);
        return this;
    }

    /// <summary>Locks the pin that ends up on this holder.</summary>
    public LevelSketch Lock(int holder)
    {
        _locked.Add(holder);
        return this;
    }

    /// <summary>Closes a handcuff round the middle of one segment, and hangs its key on another.</summary>
    public LevelSketch Handcuff(int onSegment, int keySegment)
    {
        var points = _solver.Actors[onSegment].Positions;
        var (before, after) = (points[11].AsVector2(), points[12].AsVector2());
        var degrees = MathF.Round(float.RadiansToDegrees(MathF.Atan2(after.Y - before.Y, after.X - before.X))) - 90;
        var position = Vector2.Round((before + after) * 50) / 100;
        _solver.AddCollider(Rigging.Arch, new Vector3(position, 0)).Degrees = degrees;
        _level.AddLockAndKey(position, degrees, keySegment);
        return Settle();
    }

    /// <summary>Finishes the level; call it once.</summary>
    public LevelObject Build()
    {
        foreach (var (holders, _, segments, color) in _ropes)
        {
            _level.AddRope(holders, [.. holders.Select(_locked.Contains)], [.. segments.Select(segment => segment.ToBlueprint())], color);
        }

        return _level;
    }

    private Vector3 Above(int holder) => _layout.HolderPosition(holder) with { Z = Rigging.LiftedZ };

    private LevelSketch Settle()
    {
        for (var i = 0; i < 600 && !_solver.IsAsleep; i++)
        {
            _solver.Step();
        }

        return this;
    }
}
