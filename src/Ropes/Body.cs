using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>What ropes and colliders share: a chain of capsules over a run of one solver's particles.</summary>
public abstract class Body
{
    private readonly Bounds[] _elementBounds;
    private double _measuredAt = -1;

    private protected Body(RopeSolver solver, int particleCapacity, int elementCount)
    {
        Solver = solver;
        FirstParticle = Particles.Reserve(this, particleCapacity);
        Links = new RopeElement[elementCount];
        _elementBounds = new Bounds[elementCount];
    }

    public RopeSolver Solver { get; }

    /// <summary>Whatever the caller wants to find again from a contact.</summary>
    public object? Owner { get; set; }

    /// <summary>A body that is switched off touches nothing and is in no report; a rope also stops moving.</summary>
    public bool Enabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The capsules in order; along a rope, from its first end to its last.</summary>
    public ReadOnlySpan<RopeElement> Elements => Links;

    internal int FirstParticle { get; }

    internal RopeElement[] Links { get; }

    internal ParticleStore Particles => Solver.Particles;

    /// <summary>An odometer: no point of the body has moved further than this has advanced.</summary>
    internal double Travel { get; set; }

    internal Bounds Bounds { get; private set; }

    internal float MaxRadius { get; private set; }

    internal ReadOnlySpan<Bounds> ElementBounds => _elementBounds;

    /// <summary>Brings the bounds up to date.</summary>
    internal void Measure()
    {
        if (_measuredAt == Travel || Links.Length == 0)
        {
            return;
        }

        _measuredAt = Travel;
        var positions = Particles.Positions;
        var whole = Bounds.Of(positions[FirstParticle], positions[FirstParticle]);
        for (var i = 0; i < Links.Length; i++)
        {
            _elementBounds[i] = Bounds.Of(positions[Links[i].Particle1], positions[Links[i].Particle2]);
            whole = whole.With(_elementBounds[i]);
        }

        Bounds = whole;
    }

    /// <summary>Voids everything remembered about the body, after a change that the simulation did not make.</summary>
    internal void Disturb()
    {
        // Further than across any board, so every pair that the body is in comes due.
        Travel += 1000;
        MaxRadius = 0f;
        foreach (var element in Links)
        {
            MaxRadius = MathF.Max(MaxRadius, Particles.RadiusOf(element));
        }

        Solver.Wake();
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Disturb();
        }
    }
}
