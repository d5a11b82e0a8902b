using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelloran.Ropes;

/// <summary>
/// Simulates ropes and colliders on a floor, a sixtieth of a second at a time. The same calls give the same positions on any
/// machine, and a step allocates nothing.
/// </summary>
public sealed class RopeSolver
{
    private readonly List<RopeActor> _actors = [];
    private readonly List<RopeCollider> _colliders = [];
    private readonly List<PairWatch> _pairs = [];
    private readonly ContactSet _contacts;
    private Vector3[] _restingPlaces = [];
    private int _stillSteps;

    public RopeSolver()
    {
        _contacts = new ContactSet(Particles);
        Reports = new ContactReports(this);
    }

    /// <summary>Raised after every step, asleep or not, with <see cref="ColliderContacts"/>.</summary>
    public event Action<RopeSolver, ReadOnlySpan<Contact>>? OnColliderContacts;

    /// <summary>Raised after every step, following the collider report, with <see cref="ParticleContacts"/>.</summary>
    public event Action<RopeSolver, ReadOnlySpan<Contact>>? OnParticleContacts;

    public Vector3 Gravity
    {
        get;
        set => Change(ref field, value);
    } = new(0f, 0f, RopeTuning.Gravity);

    /// <summary>The share of its velocity that a particle loses in a second. At 1 nothing moves at all, colliders included.</summary>
    public float Damping
    {
        get;
        set => Change(ref field, value);
    } = RopeTuning.Damping;

    /// <summary>See <see cref="RopeTuning.SleepThreshold"/>; at 0 the solver never sleeps.</summary>
    public float SleepThreshold
    {
        get;
        set => Change(ref field, value);
    } = RopeTuning.SleepThreshold;

    /// <summary>Stretch passes in a substep.</summary>
    public int DistanceIterations
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Off, bodies pass through each other; crossings are still reported.</summary>
    public bool ResolvesContacts
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Everything has come to rest, and steps cost nothing until something is moved or changed.</summary>
    public bool IsAsleep => _stillSteps >= RopeTuning.SleepSteps && !AnyColliderLags();

    /// <summary>The ropes, in the order they were added.</summary>
    public ReadOnlySpan<RopeActor> Actors => CollectionsMarshal.AsSpan(_actors);

    public ReadOnlySpan<RopeCollider> Colliders => CollectionsMarshal.AsSpan(_colliders);

    /// <summary>Every particle's position, by the indexes that elements and contacts hold.</summary>
    public ReadOnlySpan<Vector3> Positions => Particles.Positions.AsSpan(0, Particles.Count);

    /// <summary>
    /// One contact, at distance 0, for each place where two ropes cross as seen from above, and one for each pair that did so
    /// within the last few steps. Ropes that share a hub, or whose filters do not collide, are left out.
    /// </summary>
    public ReadOnlySpan<Contact> ParticleContacts => Reports.ParticleContacts;

    /// <summary>The ropes that pass through an opening, at distance 0, then those that lie at or near a solid collider.</summary>
    public ReadOnlySpan<Contact> ColliderContacts => Reports.ColliderContacts;

    internal ParticleStore Particles { get; } = new();

    internal ContactReports Reports { get; }

    public RopeActor AddRope(RopeBlueprint blueprint)
    {
        var rope = new RopeActor(this, blueprint);
        _pairs.AddRange(_actors.Select(other => PairWatch.Of(rope, other)));
        _pairs.AddRange(_colliders.Where(other => other.Kind == ColliderKind.Solid).Select(other => PairWatch.Of(rope, other)));
        _actors.Add(rope);
        MakeRoom();
        return rope;
    }

    public RopeCollider AddCollider(ColliderShape shape, Vector3 position)
    {
        var collider = new RopeCollider(this, _colliders.Count, shape, position);
        if (shape.Kind == ColliderKind.Solid)
        {
            _pairs.AddRange(_actors.Select(rope => PairWatch.Of(rope, collider)));
        }

        _colliders.Add(collider);
        MakeRoom();
        return collider;
    }

    /// <summary>The rope that a particle of a contact or an element belongs to.</summary>
    public RopeActor ActorOf(int particle) => (RopeActor)Particles.Bodies[particle];

    /// <summary>See <see cref="CollisionFilter"/>.</summary>
    public void SetFilter(int particle, int filter)
    {
        Particles.Filters[particle] = filter;
        Particles.Bodies[particle].Disturb();
    }

    /// <summary>Swaps left and right about x = 0. Heights are kept, so what lay on top still does.</summary>
    public void Mirror()
    {
        for (var i = 0; i < Particles.Count; i++)
        {
            Particles.Positions[i] = Geometry.Mirror(Particles.Positions[i]);
            Particles.Velocities[i] = Geometry.Mirror(Particles.Velocities[i]);
        }

        _actors.ForEach(rope => rope.Disturb());
        _colliders.ForEach(collider => collider.Mirror());
    }

    public void Step()
    {
        if (!IsAsleep)
        {
            if (Damping < 1f)
            {
                Simulate();
            }

            Reports.Refresh(_contacts);
        }

        OnColliderContacts?.Invoke(this, ColliderContacts);
        OnParticleContacts?.Invoke(this, ParticleContacts);
    }

    internal void Wake() => _stillSteps = 0;

    private void Simulate()
    {
        var gravity = Gravity * (RopeTuning.SubstepTime * RopeTuning.SubstepTime);
        var retention = (float)Math.Pow(1.0 - Damping, RopeTuning.SubstepTime);
        var disturbed = _stillSteps == 0 || AnyColliderLags();
        for (var i = 0; i < RopeTuning.Substeps || (i < RopeTuning.MaxSubsteps && AnyColliderLags()); i++)
        {
            Substep(gravity, retention);
        }

        foreach (var rope in Actors)
        {
            rope.CarryColliders();
        }

        if (disturbed || HasStrayed())
        {
            Positions.CopyTo(_restingPlaces);
            _stillSteps = 0;
        }

        _stillSteps++;
    }

    private void Substep(Vector3 gravity, float retention)
    {
        _contacts.Clear();
        if (ResolvesContacts)
        {
            // Most pairs lie far apart, and their watches in one run of memory pass them over without calling on them.
            foreach (ref var watch in CollectionsMarshal.AsSpan(_pairs))
            {
                if (watch.Rope.Travel + watch.Other.Travel >= watch.QuietUntil)
                {
                    watch.QuietUntil = watch.Pair.FindContacts(_contacts);
                }
            }
        }

        foreach (var collider in Colliders)
        {
            if (collider.IsLagging)
            {
                collider.Chase();
            }
        }

        foreach (var rope in Actors)
        {
            if (rope.Enabled)
            {
                rope.Integrate(gravity);
                rope.Bend();
                for (var pass = 0; pass < DistanceIterations; pass++)
                {
                    rope.Stretch();
                }

                rope.RestOnFloor();
            }
        }

        for (var pass = 0; pass < RopeTuning.ContactPasses; pass++)
        {
            _contacts.Resolve();
        }

        foreach (var rope in Actors)
        {
            if (rope.Enabled)
            {
                rope.Finish(retention);
            }
        }
    }

    private bool AnyColliderLags() => _colliders.Exists(static collider => collider.IsLagging);

    private bool HasStrayed()
    {
        var positions = Positions;
        for (var i = 0; i < positions.Length; i++)
        {
            if (Vector3.DistanceSquared(positions[i], _restingPlaces[i]) >= SleepThreshold * SleepThreshold)
            {
                return true;
            }
        }

        return false;
    }

    private void MakeRoom()
    {
        Array.Resize(ref _restingPlaces, Particles.Positions.Length);
        _contacts.MakeRoom(_actors.Count);
        Reports.MakeRoom(_actors.Count);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Wake();
    }

    /// <summary>A pair of bodies, with the reading of their odometers before which it has nothing to do.</summary>
    private record struct PairWatch(BodyPair Pair, Body Rope, Body Other, double QuietUntil)
    {
        public static PairWatch Of(RopeActor rope, Body other) => new(new BodyPair(rope, other), rope, other, double.NegativeInfinity);
    }
}
