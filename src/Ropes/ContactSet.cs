using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelloran.Ropes;

/// <summary>
/// The contacts of one substep. Their normals are taken before anything moves and then kept, so however hard a rope is
/// pulled into another it is pushed back out on the side it came from.
/// </summary>
internal sealed class ContactSet(ParticleStore particles)
{
    /// <summary>Several times what the tightest knots produce, so that a step never has to grow the list.</summary>
    private const int RoomPerRope = 1024;

    private Touch[] _touches = [];
    private int _count;

    /// <summary>
    /// Doubles the room when it runs short: a board is built rope by rope, and growing it a rope at a time would leave a trail of
    /// large arrays behind. Only the touches in use are copied, so the memory of the rest is not taken until a knot needs it.
    /// </summary>
    public void MakeRoom(int ropes)
    {
        if (_touches.Length < ropes * RoomPerRope)
        {
            Grow(Math.Max(ropes * RoomPerRope, 2 * _touches.Length));
        }
    }

    public void Clear() => _count = 0;

    /// <summary>Returns the gap between two capsules, and keeps them as a contact when it is small.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Test(RopeElement a, RopeElement b, float reach)
    {
        var positions = particles.Positions;
        var (a1, a2) = (positions[a.Particle1], positions[a.Particle2]);
        var (b1, b2) = (positions[b.Particle1], positions[b.Particle2]);
        var (onA, onB) = Geometry.Closest(a1, a2, b1, b2);
        var apart = Geometry.Between(a1, a2, onA) - Geometry.Between(b1, b2, onB);
        var distance = Geometry.Length(apart);
        var gap = distance - reach;
        if (_count == _touches.Length)
        {
            Grow(2 * _count);
        }

        // Written whether it is kept or not: a jump that nine times in ten goes one way stalls the next test when it goes the other.
        _touches[_count] = new Touch(a, b, onA, onB, distance > 1e-6f ? apart / distance : -Vector3.UnitZ, reach, gap);
        _count += gap < RopeTuning.ContactMargin ? 1 : 0;

        return gap;
    }

    /// <summary>One pass that pushes overlapping capsules apart.</summary>
    public void Resolve()
    {
        var positions = particles.Positions;
        var weights = particles.Weights;
        foreach (ref readonly var touch in _touches.AsSpan(0, _count))
        {
            var (a1, a2) = touch.A;
            var (b1, b2) = touch.B;
            var pointA = Geometry.Between(positions[a1], positions[a2], touch.OnA);
            var pointB = Geometry.Between(positions[b1], positions[b2], touch.OnB);
            var overlap = touch.Reach - Geometry.Dot(pointA - pointB, touch.Normal);
            if (overlap <= 0f)
            {
                continue;
            }

            var shares = new Vector4(1f - touch.OnA, touch.OnA, touch.OnB - 1f, -touch.OnB);
            var gives = shares * new Vector4(weights[a1], weights[a2], weights[b1], weights[b2]);

            // Beside a pinned particle the lever on the free one tends to nothing; the floor under it keeps the push finite.
            gives *= overlap / float.MaxNative(Vector4.Dot(shares, gives), 0.25f);
            Push(a1, touch.Normal, gives.X);
            Push(a2, touch.Normal, gives.Y);
            Push(b1, touch.Normal, gives.Z);
            Push(b2, touch.Normal, gives.W);
        }
    }

    /// <summary>Adds the contacts with colliders to a report, as far as it has room.</summary>
    public void ReportColliders(List<Contact> report)
    {
        foreach (ref readonly var touch in _touches.AsSpan(0, _count))
        {
            if (particles.Bodies[touch.B.Particle1] is RopeCollider collider && report.Count < report.Capacity)
            {
                report.Add(new Contact(touch.A.Particle1, collider.Index, touch.Gap));
            }
        }
    }

    /// <summary>
    /// Turns the contact just kept, where its rope lies below <paramref name="foot"/>, the lowest point of a landing collider's axes,
    /// into a level push straight away from the axis, or square to the rope when it lies right under it; and only as far as leaves it
    /// clear of the rounded end once the collider has come down by another substep's travel.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void PushAsideBelow(float foot)
    {
        ref var touch = ref _touches[_count - 1];
        var positions = particles.Positions;
        var (a1, a2) = (positions[touch.A.Particle1], positions[touch.A.Particle2]);
        var onRope = Geometry.Between(a1, a2, touch.OnA);
        if (onRope.Z <= foot)
        {
            return;
        }

        var apart = onRope - Geometry.Between(positions[touch.B.Particle1], positions[touch.B.Particle2], touch.OnB);
        var level = apart with { Z = 0f };
        if (Geometry.Dot(level, level) < 1e-8f)
        {
            level = new Vector3(-(a2 - a1).Y, (a2 - a1).X, 0f);
        }

        var length = Geometry.Length(level);
        var below = float.MaxNative(apart.Z - RopeTuning.ColliderSpeed, 0f);
        var clear = MathF.Sqrt(float.MaxNative((touch.Reach * touch.Reach) - (below * below), 0f));
        touch = touch with { Normal = length > 1e-6f ? level / length : Vector3.UnitX, Reach = clear };
    }

    private void Grow(int room)
    {
        var grown = new Touch[room];
        _touches.AsSpan(0, _count).CopyTo(grown);
        _touches = grown;
    }

    private void Push(int particle, Vector3 normal, float distance)
    {
        if (distance != 0f)
        {
            var pushed = particles.Positions[particle] + (normal * distance);
            particles.Positions[particle] = pushed with { Z = float.MinNative(pushed.Z, -particles.Radii[particle]) };
        }
    }

    private readonly record struct Touch(RopeElement A, RopeElement B, float OnA, float OnB, Vector3 Normal, float Reach, float Gap);
}
