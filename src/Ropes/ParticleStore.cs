using System.Numerics;

namespace Pelloran.Ropes;

/// <summary>The particles of one solver, as parallel arrays. The ends of colliders' capsules are immovable particles.</summary>
internal sealed class ParticleStore
{
    public Vector3[] Positions = [];

    /// <summary>The positions at the start of the substep.</summary>
    public Vector3[] Previous = [];

    /// <summary>In units per substep.</summary>
    public Vector3[] Velocities = [];

    /// <summary>1 for a free particle, 0 for one that nothing can push.</summary>
    public float[] Weights = [];

    public float[] Radii = [];
    public int[] Filters = [];
    public Body[] Bodies = [];

    public int Count { get; private set; }

    /// <summary>Sets aside a run of particles for a body and returns the index of the first.</summary>
    public int Reserve(Body body, int count)
    {
        var first = Count;
        Count += count;
        if (Count > Positions.Length)
        {
            Array.Resize(ref Positions, Count * 2);
            Array.Resize(ref Previous, Count * 2);
            Array.Resize(ref Velocities, Count * 2);
            Array.Resize(ref Weights, Count * 2);
            Array.Resize(ref Radii, Count * 2);
            Array.Resize(ref Filters, Count * 2);
            Array.Resize(ref Bodies, Count * 2);
        }

        Array.Fill(Bodies, body, first, count);
        return first;
    }

    /// <summary>An element collides as either of its particles would.</summary>
    public int FilterOf(RopeElement element) => Filters[element.Particle1] | Filters[element.Particle2];

    public float RadiusOf(RopeElement element) => MathF.Max(Radii[element.Particle1], Radii[element.Particle2]);
}
