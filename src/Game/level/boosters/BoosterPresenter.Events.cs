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
}

public sealed partial class ScissorPresenter
{
    public static EngineEvent OnSelectedScissor { get; } = new();

    public static EngineEvent OnUnSelectedScissor { get; } = new();
}

public sealed partial class HammerPresenter
{
    public static EngineEvent OnSelectedHammer { get; } = new();

    public static EngineEvent OnUnSelectedHammer { get; } = new();
}

public sealed partial class ShufflePresenter
{
    /// <summary>The fan blows. The listener calls back, once, when the board has turned.</summary>
    public static EngineEvent<Action> OnShuffle { get; } = new();
}

public sealed partial class FreezerPresenter
{
    public static EngineEvent OnFreezeTime { get; } = new();

    public static EngineEvent OnResumeTime { get; } = new();

    /// <summary>The share of the freeze that is left, every frame.</summary>
    public static EngineEvent<float> OnProgressTime { get; } = new();
}
