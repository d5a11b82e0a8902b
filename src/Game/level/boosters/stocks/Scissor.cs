/*
 * Gives Booster the preference key, kind and gain event of the scissor stock, and holds its shared
 * instance.
 */
namespace Marvesk.Corvane.Booster;

/// <summary>The player's scissors.</summary>
public sealed class Scissor() : Booster(PrefsKeys.NumberOfScissor, OnIncreaseScissor)
{
    public static Scissor instance { get; private set; } = null!;

    public static EngineEvent<int> OnIncreaseScissor { get; } = new();

    public override BoosterType BoosterType => BoosterType.Scissor;

    /// <summary>
    /// Called by Booster.OnCreate after the stored count is loaded; instance is null before that.
    /// </summary>
    protected override void SetInstance() => instance = this.OrExisting(instance);
}
