/*
 * Gives test buttons two routes to an ad. The OnClick methods use the manager's own show methods,
 * so its rules and counters apply. The Cas methods call the first network directly, past those
 * rules and counters.
 */
using System.Runtime.CompilerServices;

namespace _Codes.Advertisement;

// For a developer's buttons: each shows an ad and only logs what becomes of it.
public sealed partial class AdManager
{
    public void OnClickShowBanner() => ShowBannerAd(Logs("Opened"), Logs("Failure"));

    public void OnClickShowInterstitial() => ShowInterstitialAd(Logs("Opened"), Logs("Closed"), Logs("Failure"));

    public void OnClickShowRewarded() => ShowRewardedAd("TestRewardAds", Logs("Opened"), Logs("Closed"), Logs("Rewarded"), Logs("Failure"));

    /// <summary>
    /// Index 0 is the CASAdService, which Initialize adds first. Before that the list is empty and
    /// the index throws.
    /// </summary>
    public void LoadCasAds() => _adServices[0].LoadRewardedAd(LogsPlainly("Ads Loaded!"), LogsPlainly("Load Failed!"));

    public void ShowCasAds() => _adServices[0].ShowRewardedAd(
        LogsPlainly("Opened Ads!"), LogsPlainly("Closed Ads!"), LogsPlainly("Rewarded Ads!"), LogsPlainly("Open Failed!"));

    private static Action LogsPlainly(string message) => () => Log.Info($"TestAds : {message}");

    /// <summary>
    /// The compiler fills in the caller's name, so a message from OnClickShowBanner is logged under
    /// that name.
    /// </summary>
    private Action Logs(string message, [CallerMemberName] string method = "") => () => _logger.Log(method, message);
}
