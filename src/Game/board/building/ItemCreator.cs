/*
 * Turns a level's records into obstacles, ropes, keys and handcuffs, and registers the obstacles
 * and ropes with the solver repository. Initialize must come first, as it supplies the two
 * repositories. InitializeGameMap then yields waits between its steps, and nothing is built unless
 * the caller iterates it. It raises the solver's damping at the start and restores it only in its
 * last step, so the iteration has to reach the end.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Factory;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Pelloran.Ropes;

namespace Marvesk.Corvane.GameLogic;

/// <summary>Builds a level on an empty board, an object at a time over many frames.</summary>
public sealed class ItemCreator : SceneObject
{
    private const int EveryColor = -1;

    private readonly float m_RopeLength = RopeTuning.RopeLength;
    private PinHoldersRepository m_pinHoldersRepository = null!;
    private SolverRepository m_solverRepository = null!;

    public required RopeColors m_RopeColors { get; init; }

    /// <summary>
    /// Written in full because plain Factory means the namespace here, not the class.
    /// </summary>
    public required Factory.Factory m_Rope2PinFactory { get; init; }

    public required Factory.Factory m_Rope3PinFactory { get; init; }

    public required Factory.Factory m_Rope4PinFactory { get; init; }

    public required Factory.Factory m_ObstacleFactory { get; init; }

    public required KeyChainFactory m_KeyChainFactory { get; init; }

    public required HandcuffFactory m_HandcuffFactory { get; init; }

    public required RopeSolver PhysicsSolver { get; init; }

    public void Initialize(PinHoldersRepository holdersRepository, SolverRepository solverRepository) =>
        (m_pinHoldersRepository, m_solverRepository) = (holdersRepository, solverRepository);

    /// <summary>The steps of the build, for the caller to run. A level that is played in the loop gets fresh colours.</summary>
    public IEnumerable<Wait> InitializeGameMap(LevelObject level, bool inLoop, Action? callback)
    {
        m_solverRepository.Initialize();

        // Nothing may move yet, or the first ropes would pull straight before the ropes they are wound around exist.
        PhysicsSolver.Damping = 1;
        foreach (var holder in Enumerable.Range(0, level.ObstacleCount).Select(level.GetObstacleIndexByIndex).Where(holder => holder != -1))
        {
            CreateObstacle(holder);
            yield return Wait.Frame;
        }

        // In the loop, about half the builds draw one theme for the whole level and the others
        // colour each rope at random. With 8 colours, theme 3 gives each rope index 3 or 11, the
        // same colour with a plain or a pale strand.
        var colorTheme = inLoop && App.Random.Next(2) == 0 ? App.Random.Next(m_RopeColors.ColorCount) : EveryColor;
        yield return Wait.Frame;
        foreach (var record in level.Ropes)
        {
            // Only the shown colour is drawn anew. CreateRope also passes on the record's own
            // ColorIndex, so the rope keeps its designed index whatever it looks like.
            yield return Wait.For(CreateRope(record, inLoop ? GetRandomColorIndex(colorTheme) : record.ColorIndex));
            yield return Wait.Frame;
        }

        // Keys hang on rope segments that are looked up in the solver repository, so this has to
        // follow the ropes.
        foreach (var pair in level.LockAndKeys)
        {
            yield return Wait.For(CreateLockAndKey(pair));
        }

        foreach (var holder in level.UselessHolder)
        {
            m_pinHoldersRepository.GetContainerPosition(holder).UselessHolder();
        }

        // Ropes may move from here on, and the callback runs in the same step, after everything is
        // built.
        PhysicsSolver.Damping = RopeTuning.Damping;
        callback?.Invoke();
    }

    /// <summary>Any colour of the first set for a theme below 0; otherwise the theme's own colour, from either set.</summary>
    public int GetRandomColorIndex(int darkTheme) => darkTheme < 0
        ? App.Random.Next(m_RopeColors.ColorCount)
        : darkTheme + (App.Random.Next(2) == 1 ? 0 : m_RopeColors.ColorCount);

    private void CreateObstacle(int holder)
    {
        if (m_ObstacleFactory.GetProduct() is Obstacle obstacle)
        {
            obstacle.InitializePin(m_pinHoldersRepository.GetContainerPosition(holder));
            m_solverRepository.AddObstacle(obstacle);
        }
    }

    private IEnumerable<Wait> CreateRope(LevelEditor.Rope record, int shownColor)
    {
        // Any count other than 3 or 4 gets the two-pin factory.
        var factory = record.PinsIndex.Length switch
        {
            4 => m_Rope4PinFactory,
            3 => m_Rope3PinFactory,
            _ => m_Rope2PinFactory,
        };
        if (factory.GetProduct() is Elements.Rope rope)
        {
            yield return Wait.For(rope.InitializeRope(
                record.RopeBlueprints,
                [.. record.PinsIndex.Select(index => m_pinHoldersRepository.GetContainerPosition(index))],
                record.PinsLock,
                m_RopeColors.GetRopeMaterialByIndex(shownColor),
                m_RopeColors.GetPinMaterialByIndex(shownColor),
                m_RopeColors.GetColorByIndex(shownColor),
                record.ColorIndex,
                m_RopeLength,
                isEditor: false));
            // Registered only once the steps of InitializeRope have run, so the repository does
            // not receive a half-built rope from here.
            m_solverRepository.AddRope(rope);
        }
    }

    private IEnumerable<Wait> CreateLockAndKey(LockAndKey pair)
    {
        var key = m_KeyChainFactory.GetProduct() as KeyChain;
        var handcuff = m_HandcuffFactory.GetProduct() as Handcuff;
        yield return Wait.Frames(3);
        if (key is not null && handcuff is not null)
        {
            // If no segment has this index, the key hangs on nothing but is still joined to its
            // handcuff.
            m_solverRepository.GetSegmentByIndex(pair.RopeIndex)?.AttachKey(key);
            handcuff.Initialize(new Vector3(pair.LockPosition, 0), pair.LockDegree);
            key.AttachHandcuff(handcuff);
        }
    }
}
