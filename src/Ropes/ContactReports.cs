/*
 * Rebuilds two lists at each Refresh: crossings between ropes, and ropes' contacts with colliders.
 * Rope pairs and openings share one search, which narrows by bounds before it tests elements,
 * while touches with colliders come from the ContactSet. A rope crossing that vanishes is repeated
 * for a few refreshes from its slot in _lingering, so MakeRoom must have made a slot for each pair
 * before Refresh runs.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelloran.Ropes;

/// <summary>
/// What the solver tells the game after a step. Between ropes it reports crossings as seen from above rather than touches:
/// one rope can bridge another without touching it, and two can lean on each other without crossing.
/// </summary>
internal sealed class ContactReports(RopeSolver solver)
{
    private const int RoomPerRope = 256;

    private readonly List<Contact> _particleContacts = [];
    private readonly List<Contact> _colliderContacts = [];

    /// <summary>For each pair of ropes, in the order they are visited, the last crossing and the steps it has left.</summary>
    private readonly List<(Contact Contact, int Steps)> _lingering = [];

    /// <summary>
    /// A view of the list's own storage, which the next Refresh overwrites.
    /// </summary>
    public ReadOnlySpan<Contact> ParticleContacts => CollectionsMarshal.AsSpan(_particleContacts);

    public ReadOnlySpan<Contact> ColliderContacts => CollectionsMarshal.AsSpan(_colliderContacts);

    /// <summary>
    /// Four ropes get room for 1024 contacts in each list and 4 * 3 / 2 = 6 pair slots. SetCount
    /// does not promise that added slots are zero; Forget is what zeroes them.
    /// </summary>
    public void MakeRoom(int ropes)
    {
        _particleContacts.EnsureCapacity(ropes * RoomPerRope);
        _colliderContacts.EnsureCapacity(ropes * RoomPerRope);
        CollectionsMarshal.SetCount(_lingering, ropes * (ropes - 1) / 2);
    }

    public void Forget() => CollectionsMarshal.AsSpan(_lingering).Clear();

    public void Refresh(ContactSet touches)
    {
        _particleContacts.Clear();
        _colliderContacts.Clear();
        var ropes = solver.Actors;
        var lingering = CollectionsMarshal.AsSpan(_lingering);
        var pair = 0;
        for (var i = 0; i < ropes.Length; i++)
        {
            // Three ropes fill the slots in the order 1-0, 2-0, 2-1, so a rope added last leaves
            // earlier slots in place, but removing or reordering ropes gives them to other pairs.
            // The index advances even for pairs that ReportCrossings skips.
            foreach (var earlier in ropes[..i])
            {
                ReportCrossings(earlier, ropes[i], ref lingering[pair++]);
            }

            foreach (var collider in solver.Colliders)
            {
                if (collider.Kind == ColliderKind.Opening)
                {
                    FindCrossings(ropes[i], collider);
                }
            }
        }

        // Comes after the openings, as it stops once the list is at its capacity; when room is
        // short, touches are dropped first.
        touches.ReportColliders(_colliderContacts);
    }

    private void ReportCrossings(RopeActor a, RopeActor b, ref (Contact Contact, int Steps) last)
    {
        // Ropes on the same hub are not reported as crossing. Without the null test, two ropes
        // with no hub would count as sharing one.
        if (a.Hub is not null && a.Hub == b.Hub)
        {
            return;
        }

        var before = _particleContacts.Count;
        FindCrossings(a, b);
        if (_particleContacts.Count > before)
        {
            // Of several crossings only the last found is kept. With 2 steps left, the next two
            // refreshes without a crossing repeat it and the third reports nothing.
            last = (_particleContacts[^1], RopeTuning.CrossingLinger);
        }
        else if (last.Steps > 0 && a.Enabled && b.Enabled)
        {
            last.Steps--;
            _particleContacts.Add(last.Contact);
        }
    }

    private void FindCrossings(RopeActor rope, Body other)
    {
        if (!rope.Enabled || !other.Enabled)
        {
            return;
        }

        rope.Measure();
        other.Measure();
        // The bounds enclose centre lines without their radii, which is enough here: lines whose
        // rectangles lie apart cannot cross.
        if (rope.Bounds.GapTo(other.Bounds) > 0f)
        {
            return;
        }

        var ours = rope.ElementBounds;
        var theirs = other.ElementBounds;
        for (var i = 0; i < ours.Length; i++)
        {
            if (ours[i].GapTo(other.Bounds) > 0f)
            {
                continue;
            }

            for (var j = 0; j < theirs.Length; j++)
            {
                if (ours[i].GapTo(theirs[j]) <= 0f)
                {
                    Test(rope.Links[i], other.Links[j], other);
                }
            }
        }
    }

    private void Test(RopeElement a, RopeElement b, Body bodyB)
    {
        var particles = solver.Particles;
        var (a1, a2) = (particles.Positions[a.Particle1], particles.Positions[a.Particle2]);
        var (b1, b2) = (particles.Positions[b.Particle1], particles.Positions[b.Particle2]);
        if (!CollisionFilter.Collide(particles.FilterOf(a), particles.FilterOf(b))
            || !Geometry.Cross(a1, a2, b1, b2, out float onA, out float onB))
        {
            return;
        }

        // Z grows downwards to the floor at 0, so a point at -0.2 is beneath one at -0.9. Equal
        // heights count as not beneath, which leaves an opening unreported.
        var beneath = Geometry.Between(a1, a2, onA).Z > Geometry.Between(b1, b2, onB).Z;
        if (bodyB is not RopeCollider opening)
        {
            // The lower element's lowest particle and the upper one's highest, so that the pair never hides the difference in height.
            var particleA = (a1.Z > a2.Z) == beneath ? a.Particle1 : a.Particle2;
            var particleB = (b1.Z < b2.Z) == beneath ? b.Particle1 : b.Particle2;
            _particleContacts.Add(new Contact(particleA, particleB, 0f));
        }
        else if (beneath)
        {
            _colliderContacts.Add(new Contact(a.Particle1, opening.Index, 0f));
        }
    }
}
