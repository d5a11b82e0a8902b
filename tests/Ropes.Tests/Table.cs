using System.Numerics;

namespace Pelloran.Ropes.Tests;

/// <summary>A solver, and a hand that strings ropes on it and carries their pins about.</summary>
internal sealed class Table
{
    public RopeSolver Solver { get; } = new();

    public int Crossings => Solver.ParticleContacts.Length;

    public Strung String(float hubX, float hubY, float leafX, float leafY)
    {
        var hub = Solver.AddCollider(Rigging.Pin, new Vector3(hubX, hubY, 0f));
        var leaf = Solver.AddCollider(Rigging.Pin, new Vector3(leafX, leafY, 0f));
        return new Strung(Solver.AddTiedRope(hub, leaf), hub, leaf);
    }

    /// <summary>Two ropes that each lie over the other once, so that neither can be pulled away.</summary>
    public (Strung Left, Strung Right) Hook()
    {
        var left = String(-2f, 1f, -2f, -1f);
        var right = String(2f, 1f, 2f, -1f);
        Carry(left.Leaf, 1f, -1f);
        Carry(right.Leaf, -1.5f, -0.5f);
        Carry(left.Leaf, 0f, 2f);
        return (left, right);
    }

    /// <summary>Lifts a pin, carries it to a place over some steps, sets it down and lets the table come to rest.</summary>
    public void Carry(RopeCollider pin, float x, float y, int steps = 20)
    {
        var from = pin.Position with { Z = Rigging.LiftedZ };
        for (var i = 0; i <= steps; i++)
        {
            pin.Target = Geometry.Between(from, new Vector3(x, y, Rigging.LiftedZ), i / (float)steps);
            Solver.Step();
        }

        pin.Target = new Vector3(x, y, 0f);
        Settle();
    }

    public void Settle()
    {
        for (var i = 0; i < 600 && !Solver.IsAsleep; i++)
        {
            Solver.Step();
        }

        Assert.True(Solver.IsAsleep, "The table never came to rest.");
    }

    internal sealed record Strung(RopeActor Rope, RopeCollider Hub, RopeCollider Leaf);
}
