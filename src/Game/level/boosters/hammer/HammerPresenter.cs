/*
 * Lets the player tap a breakable thing and has HammerObject strike it. Aim passes the tap to
 * BreakObject, which finds the target and launches the hammer; Break runs as the hammer's callback
 * at the impact, and only there is the booster used. The two static events tell others when the
 * hammer is selected and unselected.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Booster;

/// <summary>Breaks the obstacle, or the lock of the pin, that the player taps.</summary>
public sealed class HammerPresenter : AimedBoosterPresenter
{
    private readonly HammerObject m_HammerObject;

    /// <summary>
    /// Both fields hold the same SolverRepository, one for looking things up and one for removing
    /// them, and are unset until Initialize.
    /// </summary>
    private IGetterItem m_getterItem = null!;
    private IRemoveItem m_removeItem = null!;

    public HammerPresenter(Hammer stock, HammerObject hammerObject) : base(stock, "hammer", OnUnSelectedHammer) =>
        m_HammerObject = Add(hammerObject);

    public static EngineEvent OnSelectedHammer { get; } = new();

    public static EngineEvent OnUnSelectedHammer { get; } = new();

    /// <summary>
    /// One listed obstacle is enough; a pin counts only if it is not yet collected and can be
    /// broken.
    /// </summary>
    protected override bool HasTarget =>
        m_getterItem.GetAllObstacle().Count > 0
        || m_getterItem.GetAllRope().SelectMany(rope => rope.Pins).Any(pin => !pin.CollectedPin && pin.IsBreakable());

    protected override void Initialize()
    {
        base.Initialize();
        var items = App.Stage.Find<SolverRepository>()!;
        (m_getterItem, m_removeItem) = (items, items);
    }

    protected override void CompleteGame()
    {
        m_HammerObject.PutAway();
        base.CompleteGame();
    }

    protected override void SelectedBooster()
    {
        OnSelectedHammer.Raise();
        base.SelectedBooster();
    }

    protected override void UnselectBooster()
    {
        OnUnSelectedHammer.Raise();
        base.UnselectBooster();
    }

    protected override void Aim(Vector2 point) => BreakObject(point);

    private void BreakObject(Vector2 touchedPoint)
    {
        var hit = App.Colliders.Cast(MainCamera.RayThrough(touchedPoint))?.Owner;
        // A tap on nothing, or on something that cannot be broken now, ends here without TakeAim,
        // so no hammer flies and none is used up.
        if (hit?.Get<IBreakable>() is { } target && target.IsBreakable())
        {
            TakeAim();
            m_HammerObject.AttackPin(hit.WorldPosition, () => Break(target));
        }
    }

    private void Break(IBreakable target)
    {
        m_boosterAudioSource.Play();
        target.Break();
        // A pin outlives its lock, but a broken obstacle must also leave the solver's colliders
        // and the repository, or HasTarget would go on counting it.
        if (target is Obstacle obstacle)
        {
            Solver.UpdateCollider();
            m_removeItem.RemoveObstacle(obstacle);
        }

        UseBooster();
    }
}
