using Marvesk.Corvane.Elements;
using Pelloran.Ropes;

namespace Marvesk.Corvane.GameLogic;

/// <summary>Steps the board's simulation once a frame, after everything else has moved.</summary>
public sealed class Solver(RopeSolver solver) : Component
{
    /// <summary>The solver of the board in play, if there is one. The owner of each of its actors is a <see cref="RopeSegment"/>.</summary>
    public static RopeSolver? PhysicsSolver { get; private set; }

    /// <summary>Has every segment renew its pins, after colliders were switched off or destroyed.</summary>
    public static void UpdateCollider()
    {
        foreach (var actor in PhysicsSolver is null ? [] : PhysicsSolver.Actors)
        {
            if (actor is { Enabled: true, Owner: RopeSegment segment })
            {
                segment.Rope.UpdateAttachPinColliders();
            }
        }
    }

    protected override void OnCreate() => PhysicsSolver = solver;

    protected override void OnEnable() => Run(Simulate());

    protected override void OnDestroy()
    {
        if (PhysicsSolver == solver)
        {
            PhysicsSolver = null;
        }
    }

    private IEnumerable<Wait> Simulate()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Log.Guard(this, static self => self.Step());
            yield return Wait.Frame;
        }
    }

    private void Step()
    {
        if (solver.Damping < 1)
        {
            foreach (var collider in solver.Colliders)
            {
                (collider.Owner as PhysicsCollider)?.Synchronise();
            }
        }

        solver.Step();
    }
}
