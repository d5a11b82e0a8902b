/*
 * Moves one rope through a substep by correcting positions and reading velocities back from them.
 * Integrate stores the starting positions in Previous and predicts new ones, Bend and Stretch
 * shift particles in proportion to their weights, and RestOnFloor clears the floor. Finish
 * compares the result with Previous, so the corrections made in between carry over into the
 * velocities. Links holds indexes into the whole store, while spans cut from FirstParticle count
 * from the rope's own start. Z grows downwards, with the floor at 0.
 */
using System.Numerics;

namespace Pelloran.Ropes;

// The rope's own part of a substep, in the order the solver calls it.
public sealed partial class RopeActor
{
    /// <summary>Moves the particles on by their velocities, and the pinned ones to their pins.</summary>
    internal void Integrate(Vector3 gravity)
    {
        var positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        var velocities = Particles.Velocities.AsSpan(FirstParticle, positions.Length);
        positions.CopyTo(Particles.Previous.AsSpan(FirstParticle));
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] += velocities[i] + gravity;
        }

        // Pins come after the velocities, so a rigid one overrides whatever its particle just did.
        // Carried colliders are skipped because they follow the rope.
        foreach (var pin in _pins)
        {
            if (pin.Collider.Kind != ColliderKind.Carried)
            {
                ref var position = ref Particles.Positions[pin.Particle];
                var anchor = pin.Collider.Position + pin.Offset;
                position = pin.Compliance == 0f ? anchor : Geometry.Between(position, anchor, RopeTuning.Soften(1f, pin.Compliance));
            }
        }
    }

    internal void Bend()
    {
        var positions = Particles.Positions;
        var weights = Particles.Weights;
        var links = Links;
        var stiffness = RopeTuning.Soften(RopeTuning.BendStiffness, BendCompliance);

        // The joints with the two upright end elements are swivels.
        for (var i = 2; i < links.Length - 1; i++)
        {
            var (before, middle) = links[i - 1];
            var (joint, after) = links[i];
            // Tear gives the later element a new first particle, so the indexes differ there and
            // the two sides no longer straighten each other.
            if (joint == middle)
            {
                // Zero when the middle lies halfway between its neighbours. With three free
                // particles, the shifts of -1, +2 and -1 parts cancel out and leave 1 - 6 ×
                // stiffness of the error.
                var error = (positions[before] + positions[after] - (positions[middle] * 2f)) * stiffness;
                positions[before] -= error * weights[before];
                positions[middle] += error * (2f * weights[middle]);
                positions[after] -= error * weights[after];
            }
        }
    }

    internal void Stretch()
    {
        var positions = Particles.Positions;
        var weights = Particles.Weights;
        var links = Links;
        var stiffness = RopeTuning.Soften(RopeTuning.StretchStiffness, StretchCompliance);
        var scale = StretchingScale;
        var compressed = 1f - MaxCompression;
        var taut = Geometry.Length(positions[links[0].Particle1] - positions[links[^1].Particle2]) * RopeTuning.TautShare / links.Length;

        // Even elements, then odd ones: within a pass none waits for its neighbour's square root.
        for (var parity = 0; parity < 2; parity++)
        {
            for (var i = parity; i < links.Length; i += 2)
            {
                var (first, second) = links[i];
                var weight = weights[first] + weights[second];
                var along = positions[second] - positions[first];
                var length = Geometry.Length(along);
                // Skips elements with two immovable ends or no length, which would divide by zero
                // below.
                if (weight * length < 1e-6f)
                {
                    continue;
                }

                var longest = RestLengths[i] * scale;
                var shortest = float.MinNative(longest * compressed, taut);
                // Zero between the two limits: with limits 0.5 and 1, a length of 1.2 gives 0.2,
                // 0.8 gives 0 and 0.4 gives -0.1. The slack term still draws lengths inside the
                // limits towards the shortest.
                var excess = length - float.ClampNative(length, shortest, longest);
                var pull = along * (((excess * stiffness) + ((length - shortest) * RopeTuning.SlackStiffness)) / (length * weight));
                positions[first] += pull * weights[first];
                positions[second] -= pull * weights[second];
            }
        }
    }

    /// <summary>Lifts particles out of the floor, and holds back their sliding by as much as they pressed on it.</summary>
    internal void RestOnFloor()
    {
        var positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        var previous = Particles.Previous.AsSpan(FirstParticle, positions.Length);
        var radii = Particles.Radii.AsSpan(FirstParticle, positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            var depth = positions[i].Z + radii[i];
            if (depth > 0f)
            {
                var slide = (positions[i] - previous[i]) with { Z = 0f };
                // A slide no longer than depth × FloorFriction is undone completely, so the
                // particle sticks; a longer one loses just that much.
                positions[i] = (positions[i] - Geometry.Limit(slide, depth * RopeTuning.FloorFriction)) with { Z = -radii[i] };
            }
        }
    }

    /// <summary>Limits each particle's movement, and takes its new velocity from what is left.</summary>
    internal void Finish(float retention)
    {
        var positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        var previous = Particles.Previous.AsSpan(FirstParticle, positions.Length);
        var velocities = Particles.Velocities.AsSpan(FirstParticle, positions.Length);
        var fastest = 0f;
        for (var i = 0; i < positions.Length; i++)
        {
            var move = Geometry.Limit(positions[i] - previous[i], RopeTuning.ParticleSpeed);
            positions[i] = previous[i] + move;
            velocities[i] = move * retention;
            fastest = float.MaxNative(fastest, Geometry.Dot(move, move));
        }

        // Adds the longest move of any particle, with one square root for the whole rope.
        Travel += MathF.Sqrt(fastest);
        foreach (var (first, second) in Links)
        {
            ref var one = ref velocities[first - FirstParticle];
            ref var other = ref velocities[second - FirstParticle];
            // Evens out neighbours' velocities but keeps their sum: at a viscosity of 0.1, 0 and 1
            // become 0.1 and 0.9.
            var drag = (other - one) * RopeTuning.Viscosity;
            one += drag;
            other -= drag;
        }
    }
}
