using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.LevelEditor;

/// <summary>A bare simulated rope, outside the rules of any level, whose blueprint and pins can be exchanged.</summary>
public sealed class BenchRope : BoardPiece
{
    private RopeActor? m_actor;
    private Action<RopeActor>? m_fasten;

    public RopeActor Actor => m_actor ?? throw new InvalidOperationException($"{this} has no blueprint yet.");

    public RopeMaterial Material { get; set; }

    /// <summary>Starts the rope afresh from a blueprint, on the pins that it had.</summary>
    public void Load(RopeBlueprint blueprint)
    {
        m_actor?.Enabled = false;
        m_actor = SolverRepository.SolverOf(this).AddRope(blueprint);
        m_fasten?.Invoke(m_actor);
    }

    /// <summary>Sets the rope's pins, now and after every <see cref="Load"/>.</summary>
    public void Fasten(Action<RopeActor> fasten)
    {
        m_fasten = fasten;
        fasten(Actor);
    }

    internal override void Draw(BoardBatch batch)
    {
        if (m_actor is not null)
        {
            new RopeRibbon(batch, m_actor, Material).Draw();
        }
    }
}
