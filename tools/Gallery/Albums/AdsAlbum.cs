/*
 * Poses the game for pictures of its ads: a banner during a level, and full-screen ads opened from
 * the home screen and played to a chosen moment.
 */
using _Codes.Advertisement;
using Pelloran.Desktop.Services;

namespace Pelloran.Gallery.Albums;

internal sealed class AdsAlbum : IAlbum
{
    /// <summary>
    /// The earned pose is timed from AdScreen.RewardSeconds, so it still falls after the reward if
    /// that length changes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("ad-banner", Banner),
        new("ad-interstitial", game => Show(game, _ => App.Service<AdScreen>().Open(onRewarded: null, () => { }), seconds: 0.5)),
        new("ad-rewarded", game => Show(game, ads => ads.OnClickShowRewarded(), seconds: 2.2)),
        new("ad-rewarded-earned", game => Show(game, ads => ads.OnClickShowRewarded(), AdScreen.RewardSeconds + 1)),
    ];

    private static void Banner(HeadlessGame game)
    {
        (game.Stored["Level"], game.Stored["NumberOfScissor"], game.Stored["NumberOfFreezer"]) = (11, 3, 3);
        // The stored values go in first, so that the game starts with them.
        game.Start().EnterLevel().Play(3);
    }

    private static void Show(HeadlessGame game, Action<AdManager> show, double seconds)
    {
        game.StartAtHome();
        show(AdManager.Instance);
        game.Play(seconds);
    }
}
