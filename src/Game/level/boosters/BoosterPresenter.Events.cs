namespace Marvesk.Corvane.Booster;

// The board, the timer and the footer follow the boosters through these events alone.
public abstract partial class BoosterPresenter
{
    /// <summary>A booster has taken the board; the picker lets go of it.</summary>
    public static EngineEvent OnEnableBooster { get; } = new();

    public static EngineEvent OnDisableBooster { get; } = new();

    /// <summary>With the count in stock.</summary>
    public static EngineEvent<BoosterType, int> OnAvailableBooster { get; } = new();

    public static EngineEvent<BoosterType> OnNotEnoughBooster { get; } = new();

    /// <summary>With the level at which the kind unlocks.</summary>
    public static EngineEvent<BoosterType, int> OnLockBooster { get; } = new();

    public static EngineEvent<BoosterType> OnSelectedBooster { get; } = new();

    public static EngineEvent<BoosterType> OnInUseBooster { get; } = new();

    protected static void EnableBoosterEvent() => OnEnableBooster.Raise();

    protected static void DisableBoosterEvent() => OnDisableBooster.Raise();

    private void AvailableBoosterEvent() => OnAvailableBooster.Raise(Type(), m_Booster.NumberOfBooster);

    private void NotEnoughBoosterEvent() => OnNotEnoughBooster.Raise(Type());

    private void SelectedBoosterEvent() => OnSelectedBooster.Raise(Type());

    private void InUseBoosterEvent() => OnInUseBooster.Raise(Type());
}
