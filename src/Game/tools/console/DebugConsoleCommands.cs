/*
 * Registers four console commands at scene start: copying the stored push token, setting the
 * level, and granting coins or power-ups. The handlers run later, when CommandLine.Execute matches
 * a typed name. Both grants first ask WholeNumber.IsAtLeastOne, which logs a warning for 0 or
 * less, and then give nothing.
 */
using _Codes.FirebaseServices;
using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LiveOps;

namespace _Codes.DebugTools;

/// <summary>The game's commands for the console.</summary>
public sealed class DebugConsoleCommands(LevelRepository? levelRepository) : SceneObject
{
    public static void FCMTokenToClipboard()
    {
        var token = App.Preferences.GetString(FirebaseHandler.TokenKey);
        // A missing or blank token is only logged, so the clipboard keeps what it held.
        if (string.IsNullOrWhiteSpace(token))
        {
            Log.Error("FCMToken is unavailable!");
        }
        else
        {
            App.Device.Clipboard = token;
        }
    }

    public static void ClaimGoldCoin(int amount)
    {
        if (WholeNumber.IsAtLeastOne(amount, "the amount"))
        {
            new CoinReward(amount, "debugging").Execute();
        }
    }

    public static void ClaimPowerUps(int amount)
    {
        if (WholeNumber.IsAtLeastOne(amount, "the amount"))
        {
            // The amount applies to each kind: "powerup 3" gives three of all four, twelve in
            // total.
            new ScissorReward(amount).Execute();
            new FreezeReward(amount).Execute();
            new HammerReward(amount).Execute();
            new ShuffleReward(amount).Execute();
        }
    }

    /// <summary>In memory only: the menu loads the stored level again when it next opens.</summary>
    public void SetCurrentLevel(int levelIndex) => levelRepository?.SetCurrentLevel(levelIndex);

    protected override void OnStart()
    {
        CommandLine.AddCommand("fcmid", "Copy FCM token (Firebase Token) into clipboard.", FCMTokenToClipboard);
        CommandLine.AddCommand("level", "Set current level.", SetCurrentLevel);
        CommandLine.AddCommand("coin", "Claim gold coin.", ClaimGoldCoin);
        CommandLine.AddCommand("powerup", "Claim power-ups.", ClaimPowerUps);
    }
}
