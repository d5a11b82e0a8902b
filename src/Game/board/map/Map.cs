using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;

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

    private (Vector3 Gravity, float SleepThreshold, int DistanceIterations, float Damping) SolverSettings
    {
        get => (m_solver.Gravity, m_solver.SleepThreshold, m_solver.DistanceIterations, m_solver.Damping);
        set => (m_solver.Gravity, m_solver.SleepThreshold, m_solver.DistanceIterations, m_solver.Damping) = value;
    }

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
        var saved = SolverSettings;
        SolverSettings = (Gravity: Vector3.Zero, SleepThreshold: 0, DistanceIterations: TurnDistanceIterations, Damping: 1);
        var (speed, t) = m_isRotated ? (-TurnSpeed, 0.99f) : (TurnSpeed, 0.01f);
        while (t is > 0 and < 1)
        {
            t = Math.Clamp(t + (Clock.Step * speed), 0, 1);
            TurnTo(t * 180);
            yield return Wait.Frame;
        }

        Turn = 0;
        m_solver.Mirror();
        SolverSettings = saved;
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
