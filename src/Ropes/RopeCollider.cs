using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>A shape that ropes cannot push: a pin, a post, an arch. It moves only where it is told to, and at a limited speed.</summary>
public sealed class RopeCollider : Body
{
    private readonly Capsule[] _shape;

    /// <summary>The height of the lowest point of the capsules' axes, about the collider's own position.</summary>
    private readonly float _foot;

    private Vector2 _heading = Vector2.UnitX;

    internal RopeCollider(RopeSolver solver, int index, ColliderShape shape, Vector3 position)
        : base(solver, shape.Capsules.Length * 2, shape.Capsules.Length)
    {
        Index = index;
        Kind = shape.Kind;
        _shape = shape.Capsules;
        _foot = _shape.Length == 0 ? 0f : _shape.Max(capsule => MathF.Max(capsule.From.Z, capsule.To.Z));
        for (var i = 0; i < Links.Length; i++)
        {
            Links[i] = new RopeElement(FirstParticle + (i * 2), FirstParticle + (i * 2) + 1);
        }

        Filter = shape.Filter;
        Teleport(position);
    }

    /// <summary>Its place in <see cref="RopeSolver.Colliders"/>.</summary>
    public int Index { get; }

    public ColliderKind Kind { get; }

    /// <summary>Where the collider is in the simulation.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Where it is heading. It rises before it travels, and travels before it sinks.</summary>
    public Vector3 Target
    {
        get;
        set
        {
            field = value;
            MeasureFoot();
        }
    }

    public bool IsLagging => Position != Target && Kind != ColliderKind.Carried;

    /// <summary>
    /// While it sinks, the height of the lowest point of its axes, and otherwise +∞. A rope below that point lies under a collider
    /// that is coming down on it, and is pushed aside: pushed down, it would be pressed into the rope beneath it, and that rope into
    /// the floor, until the one went through the other. A collider carried at its height, even on its way to a lower target, still
    /// presses ropes down, and so passes over those that lie on other pins.
    /// </summary>
    /// <remarks>Kept up to date as the collider moves, since every pair with a rope asks for it in every substep.</remarks>
    internal float Foot { get; private set; } = float.PositiveInfinity;

    /// <summary>The turn about z, anticlockwise from above. A change takes effect at once.</summary>
    public float Degrees
    {
        get;
        set
        {
            // In double precision, so that the last bit of a platform's sine does not reach the floats.
            var (sin, cos) = double.SinCosPi(value / 180.0);
            _heading = new Vector2((float)cos, (float)sin);
            field = value;
            Reshape();
        }
    }

    /// <summary>See <see cref="CollisionFilter"/>.</summary>
    public int Filter
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Added to the radius of every capsule.</summary>
    public float Thickness
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Puts the collider somewhere at once, through whatever is in the way.</summary>
    public void Teleport(Vector3 position)
    {
        Position = Target = position;
        Reshape();
    }

    /// <summary>One substep towards the target.</summary>
    internal void Chase()
    {
        var way = Target - Position;
        var waypoint = Target;
        if (!IsOverTarget(way))
        {
            waypoint = way.Z < -RopeTuning.ColliderSpeed ? Position with { Z = Target.Z } : Target with { Z = Position.Z };
        }

        var move = Geometry.Limit(waypoint - Position, RopeTuning.ColliderSpeed);
        Position = move == waypoint - Position ? waypoint : Position + move;
        Travel += move.Length();
        Place();
    }

    internal void Carry(Vector3 position) => Position = Target = position;

    internal void Mirror()
    {
        Position = Geometry.Mirror(Position);
        Target = Geometry.Mirror(Target);
        Degrees = -Degrees;
    }

    /// <summary>Near enough to above its target to make straight for it, and so to sink if it is lower.</summary>
    private static bool IsOverTarget(Vector3 way) =>
        (way with { Z = 0f }).LengthSquared() <= RopeTuning.LandingRadius * RopeTuning.LandingRadius;

    /// <summary>Brings <see cref="Foot"/> up to date, after the collider or its target moved.</summary>
    private void MeasureFoot()
    {
        var way = Target - Position;
        Foot = way.Z > 0f && IsOverTarget(way) ? Position.Z + _foot : float.PositiveInfinity;
    }

    private void Reshape()
    {
        for (var i = 0; i < Links.Length; i++)
        {
            Particles.Radii.AsSpan(Links[i].Particle1, 2).Fill(_shape[i].Radius + Thickness);
            Particles.Filters.AsSpan(Links[i].Particle1, 2).Fill(Filter);
        }

        Place();
        Disturb();
    }

    private void Place()
    {
        for (var i = 0; i < Links.Length; i++)
        {
            Particles.Positions[Links[i].Particle1] = ToBoard(_shape[i].From);
            Particles.Positions[Links[i].Particle2] = ToBoard(_shape[i].To);
        }

        MeasureFoot();
    }

    private Vector3 ToBoard(Vector3 local)
    {
        var turned = (_heading * local.X) + (new Vector2(-_heading.Y, _heading.X) * local.Y);
        return Position + new Vector3(turned, local.Z);
    }
}
