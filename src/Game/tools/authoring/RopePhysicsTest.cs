using Marvesk.Corvane.Elements;
using Marvesk.Corvane.LevelEditor;
using Pelloran.Ropes;

/// <summary>Experiments on the <see cref="BenchRope"/> that carries it.</summary>
public sealed class RopePhysicsTest : Component
{
    private const float Thickness = 0.1f;

    /// <summary>Particles to a thickness of length.</summary>
    private const float Resolution = 1;

    private BenchRope m_rope = null!;

    public required PhysicsCollider m_Collider1 { get; init; }

    public required PhysicsCollider m_Collider2 { get; init; }

    /// <summary>A rope that stands straight along −z on the first position. The end position plays no part.</summary>
    public static RopeBlueprint GetBlueprint(float ropeLength, Vector2 firstPosition, Vector2 endPosition)
    {
        var count = (int)MathF.Round(ropeLength / Thickness * Resolution) + 1;
        count = Math.Clamp(count, RopeBlueprint.MinParticles, RopeBlueprint.MaxParticles);
        var positions = Enumerable.Range(0, count).Select(i => new Vector3(firstPosition, -ropeLength * i / (count - 1)));
        return new RopeBlueprint(positions, ropeLength) { Thickness = Thickness };
    }

    /// <summary>Gives the rope a new blueprint of its present rest length, with its particles where they lie.</summary>
    public void ReloadingBlueprint()
    {
        var fresh = GetBlueprint(m_rope.Actor.RestLength, Vector2.Zero, Vector2.Zero);
        m_rope.Load(new RopeBlueprint(m_rope.Actor.Positions.ToArray(), fresh.RestLength) { Thickness = fresh.Thickness });
    }

    public void ChangeLength(float length) => m_rope.Actor.Cursor.ChangeLength(length - m_rope.Actor.RestLength);

    /// <summary>Replaces the rope's pins with two: its first particle on one collider, and its last on the other.</summary>
    public void TestMethod() => m_rope.Fasten(rope => rope.SetPins(
        new PinConstraint(rope.Elements[0].Particle1, m_Collider1.Body),
        new PinConstraint(rope.Elements[^1].Particle2, m_Collider2.Body)));

    protected override void OnCreate() => m_rope = Owner.Get<BenchRope>()!;
}
