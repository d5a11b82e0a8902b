using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.LiveOps;

/// <summary>Grants for testing. They are ordinary rewards, stored and reported like any other.</summary>
public sealed class TestController : Component
{
    public void AddCoin(int amount) => new CoinReward(amount, "Test Coin").Execute();

    /// <param name="amount">Minutes of unlimited hearts.</param>
    public void AddHeart(int amount) => new HeartReward(amount, 0).Execute();

    public void AddScissor(int amount) => new ScissorReward(amount).Execute();

    public void AddFreeze(int amount) => new FreezeReward(amount).Execute();

    public void AddShuffle(int amount) => new ShuffleReward(amount).Execute();

    public void AddHammer(int amount) => new HammerReward(amount).Execute();

    /// <summary>Stores the player's level, which the running game reads when it next loads the current one.</summary>
    public void SetLevel(int levelIndex)
    {
        if (WholeNumber.IsAtLeastOne(levelIndex, "the level"))
        {
            App.Preferences.SetInt(PrefsKeys.Level, levelIndex);
        }
    }
}
