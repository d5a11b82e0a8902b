using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>One simulated rope: a chain of particles, pinned to colliders.</summary>
public sealed partial class RopeActor : Body
{
    private readonly List<PinConstraint> _pins = new(5);
    private readonly int _capacity;

    internal RopeActor(RopeSolver solver, RopeBlueprint blueprint)
        : base(solver, blueprint.Positions.Count + RopeTuning.SpareParticles, blueprint.Positions.Count - 1)
    {
        Blueprint = blueprint;
        Cursor = new LengthCursor(this);
        ParticleCount = blueprint.Positions.Count;
        _capacity = ParticleCount + RopeTuning.SpareParticles;
        for (var i = 0; i < ParticleCount; i++)
        {
            Particles.Positions[FirstParticle + i] = blueprint.Positions[i];
            Particles.Radii[FirstParticle + i] = blueprint.Radii[i];
            Particles.Weights[FirstParticle + i] = 1f;
            Particles.Filters[FirstParticle + i] = CollisionFilter.Rope;
        }

        RestLengths = new float[Links.Length];
        for (var i = 0; i < Links.Length; i++)
        {
            Links[i] = new RopeElement(FirstParticle + i, FirstParticle + i + 1);
            RestLengths[i] = (blueprint.RestLength - (2f * RopeTuning.EndElementLength)) / (Links.Length - 2);
        }

        RestLengths[0] = RestLengths[^1] = RopeTuning.EndElementLength;
        Disturb();
    }

    public RopeBlueprint Blueprint { get; }

    public LengthCursor Cursor { get; }

    /// <summary>Grows by one with each tear.</summary>
    public int ParticleCount { get; private set; }

    /// <summary>The particles' positions: in order along the rope, but for those that tears have added at the end.</summary>
    public ReadOnlySpan<Vector3> Positions => Particles.Positions.AsSpan(FirstParticle, ParticleCount);

    /// <summary>Multiplies every rest length.</summary>
    public float StretchingScale
    {
        get;
        set => Change(ref field, value);
    } = 0.95f;

    public float StretchCompliance
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of its rest length that an element gives up freely.</summary>
    public float MaxCompression
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public float BendCompliance
    {
        get;
        set => Change(ref field, value);
    }

    public float RestLength
    {
        get
        {
            var total = 0f;
            foreach (var length in RestLengths)
            {
                total += length;
            }

            return total;
        }
    }

    /// <summary>The length of the chain as it lies now.</summary>
    public float Length
    {
        get
        {
            var total = 0f;
            foreach (var element in Links)
            {
                total += Vector3.Distance(Particles.Positions[element.Particle1], Particles.Positions[element.Particle2]);
            }

            return total;
        }
    }

    internal float[] RestLengths { get; }

    /// <summary>The collider that holds the first particle.</summary>
    internal RopeCollider? Hub { get; private set; }

    /// <summary>Replaces the rope's pins. A rope does not collide with what it is pinned to.</summary>
    public void SetPins(params ReadOnlySpan<PinConstraint> pins)
    {
        _pins.Clear();
        _pins.AddRange(pins);
        Hub = null;
        Particles.Weights.AsSpan(FirstParticle, ParticleCount).Fill(1f);
        foreach (var pin in pins)
        {
            if (pin.Compliance == 0f && pin.Collider.Kind != ColliderKind.Carried)
            {
                Particles.Weights[pin.Particle] = 0f;
            }

            if (pin.Particle == FirstParticle)
            {
                Hub = pin.Collider;
            }
        }

        CarryColliders();
        Disturb();
    }

    /// <summary>Sets the mask of every particle's filter word.</summary>
    public void SetFilterMask(int mask)
    {
        foreach (ref var filter in Particles.Filters.AsSpan(FirstParticle, ParticleCount))
        {
            filter = CollisionFilter.WithMask(filter, mask);
        }

        Disturb();
    }

    /// <summary>
    /// Parts the rope where an element begins, or as near as leaves a stub on each pin. The elements keep their number and order.
    /// Returns false when the rope is already torn there or has no particle left to tear with.
    /// </summary>
    public bool Tear(int elementIndex)
    {
        var index = Math.Clamp(elementIndex, 2, Links.Length - 2);
        var joint = Links[index].Particle1;
        if (ParticleCount == _capacity || Links[index - 1].Particle2 != joint)
        {
            return false;
        }

        var end = FirstParticle + ParticleCount++;
        Particles.Positions[end] = Particles.Positions[joint];
        Particles.Velocities[end] = Particles.Velocities[joint];
        Particles.Radii[end] = Particles.Radii[joint];
        Particles.Filters[end] = Particles.Filters[joint];
        Particles.Weights[end] = 1f;
        Links[index] = Links[index] with { Particle1 = end };
        Disturb();
        return true;
    }

    /// <summary>The rope as it lies now, to three decimals.</summary>
    public RopeBlueprint ToBlueprint()
    {
        var chain = Positions[..(Links.Length + 1)].ToArray();
        return new RopeBlueprint(chain.Select(point => Vector3.Round(point * 1000f) / 1000f), Blueprint.RestLength);
    }

    internal bool IsPinnedTo(Body body)
    {
        foreach (var pin in _pins)
        {
            if (pin.Collider == body)
            {
                return true;
            }
        }

        return false;
    }

    internal void CarryColliders()
    {
        foreach (var pin in _pins)
        {
            if (pin.Collider.Kind == ColliderKind.Carried)
            {
                pin.Collider.Carry(Particles.Positions[pin.Particle] - pin.Offset);
            }
        }
    }
}
