using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Map;

/// <summary>A board of one of the five sizes: its holders, its builder, and the registry and simulation of what stands on it.</summary>
public sealed partial class Map : SceneObject
{
    /// <summary>In half turns a second.</summary>
    private const float TurnSpeed = 2.1f;

    private const int TurnDistanceIterations = 3;

    private bool m_isRotated;

    public MapType MapType => m_MapType;

    /// <summary>How far a mirror turn has gone, in degrees; 0 outside one.</summary>
    public float Turn { get; private set; }

    private RopeSolver Solver => m_SolverRepository.PhysicsSolver;

    public void Initialize(
        out ItemCreator itemCreator, out PinHoldersRepository pinHoldersRepository, out SolverRepository solverRepository)
    {
        m_PinHoldersRepository.InitializeHolders();
        m_SolverRepository.Initialize();
        m_ItemCreator.Initialize(m_PinHoldersRepository, m_SolverRepository);
        (itemCreator, pinHoldersRepository, solverRepository) = (m_ItemCreator, m_PinHoldersRepository, m_SolverRepository);
        (App.Stage.Camera as MapCamera)?.Frame(BoardLayout.Of(m_MapType));
    }

    /// <summary>Mirrors the board left to right with a half turn, then calls back.</summary>
    public void RotateMap(Action callback) => Run(Rotate(callback));

    protected override void OnCreate() => Listen(ShufflePresenter.OnShuffle, RotateMap);

    private IEnumerable<Wait> Rotate(Action callback)
    {
        m_PinHoldersRepository.DetachAllHolders();
        m_PinHoldersRepository.FadeOutHolders();

        // The ropes are held still and carried round with the board: simulated through the turn, they would pass through each other.
        var saved = (Solver.Gravity, Solver.SleepThreshold, Solver.DistanceIterations, Solver.Damping);
        (Solver.Gravity, Solver.SleepThreshold, Solver.DistanceIterations, Solver.Damping) = (Vector3.Zero, 0, TurnDistanceIterations, 1);
        var (speed, t) = m_isRotated ? (-TurnSpeed, 0.99f) : (TurnSpeed, 0.01f);
        while (t is > 0 and < 1)
        {
            t = Math.Clamp(t + (Clock.Step * speed), 0, 1);
            TurnTo(t * 180);
            yield return Wait.Frame;
        }

        Turn = 0;
        Solver.Mirror();
        (Solver.Gravity, Solver.SleepThreshold, Solver.DistanceIterations, Solver.Damping) = saved;
        m_PinHoldersRepository.FadeInHolders();
        foreach (var pin in m_SolverRepository.GetAllRope().SelectMany(rope => rope.Pins).Where(pin => !pin.IsLeaving))
        {
            TakeMirroredHolder(pin);
            pin.UpdatePosition();
        }

        m_SolverRepository.GetAllObstacle().ForEach(TakeMirroredHolder);
        m_isRotated = !m_isRotated;
        callback();
    }

    private void TurnTo(float angle)
    {
        Turn = m_isRotated ? 180 - angle : angle;
        m_RootOfLockAndKeys.Angles = m_RootOfElements.Angles = m_RootOfElements.Angles with { Y = angle };
        foreach (var rope in m_SolverRepository.GetAllRope())
        {
            rope.RotatePins180(angle);
        }

        foreach (var obstacle in m_SolverRepository.GetAllObstacle())
        {
            obstacle.RotatePin180(angle);
        }
    }

    private void TakeMirroredHolder(Pin pin)
    {
        pin.SetHolder(m_PinHoldersRepository.GetSymmetricHolder(pin.PinIndex));
        pin.PinHolder.AttachPin(pin);
    }
}
