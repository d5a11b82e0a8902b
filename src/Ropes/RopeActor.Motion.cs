using System.Numerics;

namespace Pelloran.Ropes;

// The rope's own part of a substep, in the order the solver calls it.
public sealed partial class RopeActor
{
    /// <summary>Moves the particles on by their velocities, and the pinned ones to their pins.</summary>
    internal void Integrate(Vector3 gravity)
    {
        Span<Vector3> positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        ReadOnlySpan<Vector3> velocities = Particles.Velocities.AsSpan(FirstParticle, positions.Length);
        positions.CopyTo(Particles.Previous.AsSpan(FirstParticle));
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] += velocities[i] + gravity;
        }

        foreach (PinConstraint pin in _pins)
        {
            if (pin.Collider.Kind != ColliderKind.Carried)
            {
                ref Vector3 position = ref Particles.Positions[pin.Particle];
                Vector3 anchor = pin.Collider.Position + pin.Offset;
                position = pin.Compliance == 0f ? anchor : Geometry.Between(position, anchor, RopeTuning.Soften(1f, pin.Compliance));
            }
        }
    }

    internal void Bend()
    {
        Vector3[] positions = Particles.Positions;
        float[] weights = Particles.Weights;
        RopeElement[] links = Links;
        float stiffness = RopeTuning.Soften(RopeTuning.BendStiffness, BendCompliance);

        // The joints with the two upright end elements are swivels.
        for (int i = 2; i < links.Length - 1; i++)
        {
            (int before, int middle) = links[i - 1];
            (int joint, int after) = links[i];
            if (joint == middle)
            {
                Vector3 error = (positions[before] + positions[after] - positions[middle] * 2f) * stiffness;
                positions[before] -= error * weights[before];
                positions[middle] += error * (2f * weights[middle]);
                positions[after] -= error * weights[after];
            }
        }
    }

    internal void Stretch()
    {
        Vector3[] positions = Particles.Positions;
        float[] weights = Particles.Weights;
        RopeElement[] links = Links;
        float stiffness = RopeTuning.Soften(RopeTuning.StretchStiffness, StretchCompliance);
        float scale = StretchingScale;
        float compressed = 1f - MaxCompression;
        float taut = Vector3.Distance(positions[links[0].Particle1], positions[links[^1].Particle2]) * RopeTuning.TautShare / links.Length;

        // Even elements, then odd ones: within a pass none waits for its neighbour's square root.
        for (int parity = 0; parity < 2; parity++)
        {
            for (int i = parity; i < links.Length; i += 2)
            {
                (int first, int second) = links[i];
                float weight = weights[first] + weights[second];
                Vector3 along = positions[second] - positions[first];
                float length = along.Length();
                if (weight * length < 1e-6f)
                {
                    continue;
                }

                float longest = RestLengths[i] * scale;
                float shortest = float.MinNative(longest * compressed, taut);
                float excess = length - float.ClampNative(length, shortest, longest);
                Vector3 pull = along * ((excess * stiffness + (length - shortest) * RopeTuning.SlackStiffness) / (length * weight));
                positions[first] += pull * weights[first];
                positions[second] -= pull * weights[second];
            }
        }
    }

    /// <summary>Lifts particles out of the floor, and holds back their sliding by as much as they pressed on it.</summary>
    internal void RestOnFloor()
    {
        Span<Vector3> positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        ReadOnlySpan<Vector3> previous = Particles.Previous.AsSpan(FirstParticle, positions.Length);
        ReadOnlySpan<float> radii = Particles.Radii.AsSpan(FirstParticle, positions.Length);
        for (int i = 0; i < positions.Length; i++)
        {
            float depth = positions[i].Z + radii[i];
            if (depth > 0f)
            {
                Vector3 slide = (positions[i] - previous[i]) with { Z = 0f };
                positions[i] = (positions[i] - Geometry.Limit(slide, depth * RopeTuning.FloorFriction)) with { Z = -radii[i] };
            }
        }
    }

    /// <summary>Limits each particle's movement, and takes its new velocity from what is left.</summary>
    internal void Finish(float retention)
    {
        Span<Vector3> positions = Particles.Positions.AsSpan(FirstParticle, ParticleCount);
        ReadOnlySpan<Vector3> previous = Particles.Previous.AsSpan(FirstParticle, positions.Length);
        Span<Vector3> velocities = Particles.Velocities.AsSpan(FirstParticle, positions.Length);
        float fastest = 0f;
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 move = Geometry.Limit(positions[i] - previous[i], RopeTuning.ParticleSpeed);
            positions[i] = previous[i] + move;
            velocities[i] = move * retention;
            fastest = float.MaxNative(fastest, move.LengthSquared());
        }

        Travel += MathF.Sqrt(fastest);
        foreach ((int first, int second) in Links)
        {
            ref Vector3 one = ref velocities[first - FirstParticle];
            ref Vector3 other = ref velocities[second - FirstParticle];
            Vector3 drag = (other - one) * RopeTuning.Viscosity;
            one += drag;
            other -= drag;
        }
    }
}
