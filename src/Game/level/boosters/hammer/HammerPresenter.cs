using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Booster;

/// <summary>Breaks the obstacle, or the lock of the pin, that the player taps.</summary>
public sealed class HammerPresenter : AimedBoosterPresenter
{
    private readonly HammerObject m_HammerObject;

    private SolverRepository m_solverRepository = null!;

    public HammerPresenter(Hammer stock, HammerObject hammerObject) : base(stock, "hammer", OnSelectedHammer, OnUnSelectedHammer) =>
        m_HammerObject = Add(hammerObject);

    public static EngineEvent OnSelectedHammer { get; } = new();

    public static EngineEvent OnUnSelectedHammer { get; } = new();

    protected override bool HasTarget =>
        m_solverRepository.GetAllObstacle().Count > 0
        || m_solverRepository.GetAllRope().SelectMany(rope => rope.Pins).Any(pin => !pin.CollectedPin && pin.IsBreakable());

    protected override void Initialize()
    {
        base.Initialize();
        m_solverRepository = App.Stage.Find<SolverRepository>()!;
    }

    protected override void CompleteGame()
    {
        m_HammerObject.PutAway();
        base.CompleteGame();
    }

    protected override void Aim(Vector2 point) => BreakObject(point);

    private void BreakObject(Vector2 touchedPoint)
    {
        var hit = App.Colliders.Cast(MainCamera.RayThrough(touchedPoint))?.Owner;
        if (hit?.Get<IBreakable>() is { } target && target.IsBreakable())
        {
            TakeAim();
            m_HammerObject.AttackPin(hit.WorldPosition, () => Break(target));
        }
    }

    private void Break(IBreakable target)
    {
        target.Break();
        if (target is Obstacle obstacle)
        {
            Solver.UpdateCollider();
            m_solverRepository.RemoveObstacle(obstacle);
        }

        UseBooster();
    }
}
