using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>The fittings that ropes are strung between, and how a rope is tied to them. The game and its tools rig boards alike.</summary>
public static class Rigging
{
    public const float PinRadius = 0.22f;
    public const float ObstacleRadius = 0.28f;

    /// <summary>The z of a pin that is being carried: high enough to clear ropes lying on other pins.</summary>
    public const float LiftedZ = -0.9f;

    /// <summary>Between the centre lines of the arch's legs.</summary>
    public const float ArchWidth = 0.6f;

    public const float ArchHeight = 0.46f;
    public const float ArchRadius = 0.05f;

    /// <summary>The collision category of an arch's opening.</summary>
    public const int OpeningCategory = 5;

    /// <summary>The filter word of the two particles at each end, which are inside a pin: with no category they meet nothing.</summary>
    public const int EndFilter = 0x40010000;

    /// <summary>From a pin to the outermost particle of its rope.</summary>
    public static readonly Vector3 FirstPinOffset = new(0f, 0f, -0.2f);

    /// <summary>From a pin to the second particle of its rope.</summary>
    public static readonly Vector3 SecondPinOffset = new(0f, 0f, -0.25f);

    /// <summary>Low enough for a taut rope to ride over: tall pins make the same moves end differently.</summary>
    public static readonly ColliderShape Pin = Post(PinRadius, 0.12f);

    public static readonly ColliderShape Obstacle = Post(ObstacleRadius, 0.14f);

    /// <summary>A hoop that stands across its own x axis, so that ropes run through it along y.</summary>
    public static readonly ColliderShape Arch = new(ColliderKind.Solid, CollisionFilter.Make(3), ArchBars());

    /// <summary>The way through an <see cref="Arch"/> that has the same position and turn.</summary>
    public static readonly ColliderShape ArchOpening = new(ColliderKind.Opening, CollisionFilter.Make(OpeningCategory), ArchBars()[1..^1]);

    /// <summary>Something that hangs on a rope without affecting it.</summary>
    public static readonly ColliderShape Charm = new(ColliderKind.Carried, CollisionFilter.Nothing);

    /// <summary>A rope pulled straight between two pins.</summary>
    public static RopeBlueprint Straight(Vector3 hub, Vector3 leaf)
    {
        const int Inner = RopeTuning.ParticlesPerRope - 2;
        var inner = Enumerable.Range(0, Inner).Select(i => Geometry.Between(hub, leaf, i / (Inner - 1f)) + SecondPinOffset);
        return new RopeBlueprint([hub + FirstPinOffset, .. inner, leaf + FirstPinOffset]);
    }

    /// <summary>Adds a rope tied between two pins, lying straight unless a blueprint is given.</summary>
    public static RopeActor AddTiedRope(this RopeSolver solver, RopeCollider hub, RopeCollider leaf, RopeBlueprint? blueprint = null)
    {
        var rope = solver.AddRope(blueprint ?? Straight(hub.Position, leaf.Position));
        rope.Tie(hub, leaf);
        rope.FilterEnds();
        return rope;
    }

    /// <summary>Pins two particles at each end, and the middle one to a charm if there is one.</summary>
    public static void Tie(this RopeActor rope, RopeCollider hub, RopeCollider leaf, RopeCollider? charm = null)
    {
        var elements = rope.Elements;
        ReadOnlySpan<PinConstraint> ends =
        [
            new(elements[0].Particle1, hub, FirstPinOffset),
            new(elements[1].Particle1, hub, SecondPinOffset),
            new(elements[^2].Particle2, leaf, SecondPinOffset),
            new(elements[^1].Particle2, leaf, FirstPinOffset),
        ];
        rope.SetPins(charm is null ? ends : [.. ends, new(elements[elements.Length / 2].Particle1, charm)]);
    }

    /// <summary>Gives the particles of the first and last element the <see cref="EndFilter"/>.</summary>
    public static void FilterEnds(this RopeActor rope)
    {
        foreach (var end in (ReadOnlySpan<RopeElement>)[rope.Elements[0], rope.Elements[^1]])
        {
            rope.Solver.SetFilter(end.Particle1, EndFilter);
            rope.Solver.SetFilter(end.Particle2, EndFilter);
        }
    }

    private static ColliderShape Post(float radius, float height)
    {
        var body = new Capsule(Vector3.Zero, new Vector3(0f, 0f, -height), radius);
        return new ColliderShape(ColliderKind.Solid, CollisionFilter.Make(2), body);
    }

    private static Capsule[] ArchBars()
    {
        const float Half = ArchWidth / 2f;
        const float Chamfer = 0.14f;
        Vector3[] corners =
        [
            new(-Half, 0f, 0f),
            new(-Half, 0f, Chamfer - ArchHeight),
            new(Chamfer - Half, 0f, -ArchHeight),
            new(Half - Chamfer, 0f, -ArchHeight),
            new(Half, 0f, Chamfer - ArchHeight),
            new(Half, 0f, 0f),
        ];
        return [.. corners.Zip(corners.Skip(1), (from, to) => new Capsule(from, to, ArchRadius))];
    }
}
