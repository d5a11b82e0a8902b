/*
 * Gives Booster the preference key, kind and gain event of the shuffle stock, and holds its shared
 * instance.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The player's shuffles.</summary>
public sealed class Shuffle() : Booster(PrefsKeys.NumberOfShuffle, OnIncreaseShuffle)
{
    public static Shuffle instance { get; private set; } = null!;

    /// <summary>
    /// Static, so it can be handed to the base constructor and listened to without an instance.
    /// </summary>
    public static EngineEvent<int> OnIncreaseShuffle { get; } = new();

    public override BoosterType BoosterType => BoosterType.Shuffle;

    protected override void SetInstance() => instance = this.OrExisting(instance);
}
