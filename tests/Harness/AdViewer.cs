using Pelloran.Desktop.Services;

namespace Pelloran.Harness;

/// <summary>What a player does about a full-screen ad.</summary>
public static class AdViewer
{
    /// <summary>Waits for a rewarded ad, watches it to the end and closes it.</summary>
    public static void WatchAd(this HeadlessGame game)
    {
        game.WaitFor<AdScreen>(seconds: 2);
        game.Play(AdScreen.RewardSeconds + 0.1);
        game.CloseAd();
    }

    /// <summary>Closes the ad as soon as it shows, which gives up a reward.</summary>
    public static void CloseAd(this HeadlessGame game) => game.Tap("CloseAd");
}
