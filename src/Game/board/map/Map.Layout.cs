/*
 * Builds the fixed skeleton of a board: holders, item factories, the solver's repository and the
 * view. The constructor only assembles the tree; Initialize in the other half must run before the
 * board is filled, as it readies the holders, the repository and the creator.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Factory;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Goals;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Map;

public sealed partial class Map
{
    private readonly MapType m_MapType;
    private readonly PinHoldersRepository m_PinHoldersRepository;
    private readonly ItemCreator m_ItemCreator;
    private readonly SolverRepository m_SolverRepository = new();
    /// <summary>
    /// The repository's own solver, kept at hand because a mirror turn swaps its settings, mirrors
    /// it and then restores them.
    /// </summary>
    private readonly RopeSolver m_solver;
    /// <summary>
    /// TurnTo gives this root and the next the same angles, so items and locks turn together.
    /// </summary>
    private readonly SceneObject m_RootOfElements = new() { Name = "Elements" };
    private readonly SceneObject m_RootOfLockAndKeys = new() { Name = "LockAndKeys" };

    /// <summary>An empty board of this size.</summary>
    public Map(MapType mapType)
    {
        var layout = BoardLayout.Of(mapType);
        (m_MapType, m_solver) = (mapType, m_SolverRepository.PhysicsSolver);
        m_PinHoldersRepository = Add(new PinHoldersRepository(layout.Rows, layout.Columns)
        {
            Children =
            {
                Enumerable.Range(0, layout.HolderCount)
                    .Select(i => new PinHolder(layout.Pitch / 2) { WorldPosition = layout.HolderPosition(i) }),
            },
        });
        // Each template is a delegate, so every call yields a fresh object.
        m_ItemCreator = Add(new ItemCreator
        {
            m_RopeColors = RopeColors.Palette,
            m_Rope2PinFactory = m_RootOfElements.Add(new RopeFactory { m_RopeTemplate = () => new Rope(2) }),
            m_Rope3PinFactory = m_RootOfElements.Add(new RopeFactory { m_RopeTemplate = () => new Rope(3) }),
            m_Rope4PinFactory = m_RootOfElements.Add(new RopeFactory { m_RopeTemplate = () => new Rope(4) }),
            m_ObstacleFactory = m_RootOfElements.Add(new ObstacleFactory { m_ObstacleTemplate = () => new Obstacle() }),
            m_KeyChainFactory = m_RootOfLockAndKeys.Add(new KeyChainFactory { m_KeyChainTemplate = () => new KeyChain() }),
            m_HandcuffFactory = m_RootOfLockAndKeys.Add(new HandcuffFactory { m_HandcuffTemplate = () => new Handcuff() }),
            PhysicsSolver = m_solver,
        });
        // Both roots must hang below the repository: SolverOf searches upwards for it and throws
        // if a segment has none above.
        Add(m_SolverRepository).Children.Add([m_RootOfElements, m_RootOfLockAndKeys]);
        Add(new BoardView(this, RopeColors.Palette));
    }
}
