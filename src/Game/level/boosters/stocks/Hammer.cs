/*
 * Gives Booster the preference key, kind and gain event of the hammer stock, and holds its shared
 * instance.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The player's hammers.</summary>
public sealed class Hammer() : Booster(PrefsKeys.NumberOfHammer, OnIncreaseHammer)
{
    public static Hammer instance { get; private set; } = null!;

    /// <summary>
    /// Static, so it can be handed to the base constructor and listened to without an instance.
    /// </summary>
    public static EngineEvent<int> OnIncreaseHammer { get; } = new();

    public override BoosterType BoosterType => BoosterType.Hammer;

    protected override void SetInstance() => instance = this.OrExisting(instance);
}
