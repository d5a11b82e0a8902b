using Marvesk.Corvane.GameLogic;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>The board's live ropes and obstacles. Everything below this object is simulated by its solver.</summary>
public sealed class SolverRepository : SceneObject, IGetterItem, IRemoveItem
{
    private List<Rope> m_existRope = [];
    private List<Obstacle> m_obstacles = [];

    public SolverRepository() => Add(new Solver(PhysicsSolver));

    public RopeSolver PhysicsSolver { get; } = new();

    /// <summary>Every segment of the level in building order, collected or not.</summary>
    public List<RopeSegment> AllSegments { get; private set; } = [];

    public bool IsExistRope => m_existRope.Count > 0;

    public void Initialize() => (m_existRope, m_obstacles, AllSegments) = (new(40), new(20), []);

    public void AddRope(Rope rope)
    {
        if (!m_existRope.Contains(rope))
        {
            m_existRope.Add(rope);
            AllSegments.AddRange(rope.Segments);
        }
    }

    public void AddObstacle(Obstacle obstacle)
    {
        if (!m_obstacles.Contains(obstacle))
        {
            m_obstacles.Add(obstacle);
        }
    }

    public Rope? GetRandomRope() => IsExistRope ? m_existRope[App.Random.Next(m_existRope.Count)] : null;

    public List<Rope> GetAllRope() => m_existRope;

    public List<Obstacle> GetAllObstacle() => m_obstacles;

    public bool RemoveRope(Rope rope) => m_existRope.Remove(rope);

    public bool RemoveObstacle(Obstacle obstacle) => m_obstacles.Remove(obstacle);

    public RopeSegment? GetSegmentByIndex(int index) => AllSegments.ElementAtOrDefault(index);

    /// <summary>The solver that simulates an object of a board.</summary>
    internal static RopeSolver SolverOf(SceneObject member) =>
        member.FindAbove<SolverRepository>()?.PhysicsSolver ?? throw new InvalidOperationException($"{member} is not on a board.");
}
