/*
 * Gives Booster the preference key, kind and gain event of the freezer stock, and holds its shared
 * instance.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The player's freezes.</summary>
public sealed class Freezer() : Booster(PrefsKeys.NumberOfFreezer, OnIncreaseFreezer)
{
    public static Freezer instance { get; private set; } = null!;

    public static EngineEvent<int> OnIncreaseFreezer { get; } = new();

    public override BoosterType BoosterType => BoosterType.Freezer;

    /// <summary>
    /// Called by Booster.OnCreate after the stored count is loaded; instance is null before that.
    /// </summary>
    protected override void SetInstance() => instance = this.OrExisting(instance);
}
