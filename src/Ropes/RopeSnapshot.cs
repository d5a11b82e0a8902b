using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>
/// A moment of one solver to go back to: where everything was, how it moved, what it collided with and whether it was switched on.
/// Tears, pins, rest lengths and bodies added since are not undone.
/// </summary>
public sealed class RopeSnapshot
{
    private readonly RopeSolver _solver;
    private readonly Vector3[] _positions;
    private readonly Vector3[] _velocities;
    private readonly int[] _filters;
    private readonly (RopeActor Rope, bool Enabled)[] _ropes;
    private readonly (RopeCollider Collider, bool Enabled, Vector3 Position, Vector3 Target, float Degrees)[] _colliders;

    public RopeSnapshot(RopeSolver solver)
    {
        _solver = solver;
        var particles = solver.Particles;
        _positions = particles.Positions[..particles.Count];
        _velocities = particles.Velocities[..particles.Count];
        _filters = particles.Filters[..particles.Count];
        _ropes = [.. solver.Actors.ToArray().Select(rope => (rope, rope.Enabled))];
        _colliders = [.. solver.Colliders.ToArray().Select(each => (each, each.Enabled, each.Position, each.Target, each.Degrees))];
    }

    /// <summary>Puts the solver back. The same moves then play out the same, bit for bit, after every restore.</summary>
    public void Restore()
    {
        _positions.CopyTo(_solver.Particles.Positions, 0);
        _velocities.CopyTo(_solver.Particles.Velocities, 0);
        _filters.CopyTo(_solver.Particles.Filters, 0);
        foreach (var (rope, enabled) in _ropes)
        {
            rope.Enabled = enabled;
            rope.Disturb();
        }

        foreach (var (collider, enabled, position, target, degrees) in _colliders)
        {
            collider.Enabled = enabled;
            collider.Degrees = degrees;
            collider.Teleport(position);
            collider.Target = target;
        }

        _solver.Reports.Forget();
    }
}
