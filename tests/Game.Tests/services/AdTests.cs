/*
 * Checks the ad manager against two scripted networks that can be told to fail, hold back a load
 * or pay twice. The constructor installs both before any test starts the game, and the tests set
 * their faults before the moment they should strike. ShowRewarded passes callbacks that write into
 * _heard, so the order of its words is the order in which the manager reported. Time passes only
 * when the test plays it, which makes the gaps between ads exact. The remaining tests follow
 * banners and interstitials until they are hidden, become unwanted or are removed.
 */
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Services;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// Has to be at least 10, the level from which the shipped settings allow banners and
    /// interstitials.
    /// </summary>
    private const int LevelWithAds = 12;

    private readonly HeadlessGame _game = new() { Stored = { ["Level"] = LevelWithAds } };
    /// <summary>
    /// Words from the callbacks of ShowRewarded, in order of arrival.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly ScriptedAdNetwork _first;
    private readonly ScriptedAdNetwork _second;

    /// <summary>
    /// Field initialisers run before this body, so _game exists here, and it has not been started
    /// yet.
    /// </summary>
    public AdTests() => (_first, _second) = ScriptedAdNetwork.Install(_game);

    private static AdManager Ads => AdManager.Instance;

    private bool ShowsBanner => _game.Find<BannerStrip>().IsShown;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "opened rewarded closed")]
    [InlineData(false, "opened closed")]
    public void A_rewarded_ad_pauses_the_game_and_pays_only_when_watched_to_the_end(bool toTheEnd, string heard)
    {
        Launch();
        var before = App.Clock.Time;
        ShowRewarded();
        // Stops 0.1 seconds after the reward is due or 0.2 seconds before it, so closing the ad
        // falls on either side of that limit.
        _game.Play(AdScreen.RewardSeconds + (toTheEnd ? 0.1 : -0.2));
        // The game clock has to stand still for as long as the ad is up, although the headless
        // game goes on playing.
        Assert.Equal(before, App.Clock.Time);

        _game.CloseAd();
        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal(toTheEnd ? 1 : 0, Ads.RewardedAdShownCount);
        _game.Play(0.5);
        Assert.True(App.Clock.Time > before);
    }

    public enum Offer
    {
        /// <summary>The day's popup of the calendar doubles its rewards, 400 coins on day 7.</summary>
        Day,

        /// <summary>The win doubles its coins, 100 for a hard level.</summary>
        Win,

        /// <summary>The refill gives a heart.</summary>
        Refill,
    }

    /// <summary>
    /// The player begins with 1000 coins. Doubling turns the day's 400 into 800 and the win's 100
    /// into 200, and the refill takes 3 hearts to 4.
    /// </summary>
    [Theory]
    [InlineData(Offer.Day, 1000 + 800)]
    [InlineData(Offer.Win, 1000 + 200)]
    [InlineData(Offer.Refill, 3 + 1)]
    public void A_reward_that_the_network_reports_twice_is_paid_once(Offer offer, int balance)
    {
        _first.RewardsTwice = true;
        _game.Stored["HeartQuantity"] = 3;
        switch (offer)
        {
            case Offer.Day:
                _game.WithDailyStreak(day: 7).Visit(level: 26).TapToday();
                _game.Tap(nameof(ClaimRewardPanel.RewardsDoubleByShowAd));
                break;
            case Offer.Win:
                _game.Start().EnterLevel(SampleLevels.Crossed(DifficultType.Hard)).WinLevel().Tap(nameof(LevelCompletePanel.X2ClimbButton));
                break;
            case Offer.Refill:
                _game.StartAtHome();
                UiManager.ShowPopup(UIStateEnum.RefillHeartState);
                _game.Tap(nameof(RefillHeartsPanel.RefillByAdsButton));
                break;
        }

        _game.WatchAd();
        // Only the calendar popup needs a further tap to hand out its rewards after the ad.
        if (offer == Offer.Day)
        {
            _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        }

        _game.Play(3);
        // The second report must raise neither the balance nor the count of ads shown.
        Assert.Equal((balance, 1), (offer == Offer.Refill ? Heart.Instance!.Quantity : Coin.Instance.Quantity, Ads.RewardedAdShownCount));
    }

    [Theory]
    [InlineData("nothing", "CAS")]
    [InlineData("connecting", "Tapsell")]
    [InlineData("loading", "Tapsell")]
    public void Ad_after_ad_comes_from_the_first_network_that_has_one(string firstFailsAt, string network)
    {
        (_first.FailsToConnect, _first.FailsToLoad) = (firstFailsAt == "connecting", firstFailsAt == "loading");
        Launch();
        // The second round shows that the network chosen first loads another ad after its first
        // has been used up.
        for (var i = 0; i < 2; i++)
        {
            ShowRewarded();
            _game.WatchAd();
            _game.Play(0.5);
        }

        Assert.Equal([network, network], ReportedNetworks());

        Ads.ShowBannerAd();
        _game.Play(0.5);
        Assert.True(ShowsBanner);
        Ads.HideBannerAd();
        Assert.False(ShowsBanner);
    }

    [Fact]
    public void Minimising_the_window_over_an_ad_does_not_resume_the_game_beneath()
    {
        Launch();
        var listener = App.Stage.Root.Add(new PauseListener());
        ShowRewarded();
        _game.Pause();
        // The ad has already paused the game, so minimising must not send a second pause. The
        // matching resume arrives once, when the ad closes.
        Assert.Equal([true], listener.Heard);
        _game.CloseAd();
        Assert.Equal([true, false], listener.Heard);
    }

    [Fact]
    public void With_nothing_loaded_each_network_is_asked_in_turn_and_the_view_is_not_reported()
    {
        // Both fail from the launch, so no ad is waiting when the first request comes.
        _first.FailsToLoad = _second.FailsToLoad = true;
        Launch();
        Assert.False(Ads.RewardAdIsReady);
        ShowRewarded();
        _game.Play(1);
        Assert.Equal(["failed"], _heard);

        _second.FailsToLoad = false;
        // The second network can load now, so this request has to ask it again and show its ad
        // without another call.
        ShowRewarded();
        _game.WatchAd();
        Assert.Equal(["failed", "opened", "rewarded", "closed"], _heard);
        Assert.Empty(ReportedNetworks());
    }

    [Fact]
    public void A_failure_to_show_goes_to_the_caller_and_leaves_the_ad_loaded()
    {
        (_first.FailsToShow, _second.FailsToLoad) = (true, true);
        Launch();
        ShowRewarded();
        _game.Play(1);
        Assert.Equal(["failed"], _heard);
        // A failure to show is no reason to turn to the second network. The caller hears of it,
        // and the first ad remains ready.
        Assert.Equal(0, _second.Shows);
        Assert.True(Ads.RewardAdIsReady);
    }

    [Fact]
    public void A_request_ends_in_silence_while_the_first_network_is_still_loading()
    {
        (_first.HoldsLoads, _second.FailsToLoad) = (true, true);
        Launch();
        // Taken after the launch, so only loads started by the request itself would change the
        // numbers.
        var loads = (_first.Loads, _second.Loads);
        ShowRewarded();
        _first.FinishLoads();
        _game.Play(1);
        // Even when the held load ends, no callback comes, not even the one for failure, so a
        // caller cannot count on being answered.
        Assert.Empty(_heard);
        Assert.Equal(loads, (_first.Loads, _second.Loads));
    }

    [Fact]
    public void Interstitials_keep_thirty_seconds_from_the_launch_from_each_other_and_from_a_reward()
    {
        Launch();
        ShowsOnlyAfterThirtySeconds();
        ShowsOnlyAfterThirtySeconds();
        _game.Play(20);
        ShowRewarded();
        _game.WatchAd();
        ShowsOnlyAfterThirtySeconds();
        // Only the three interstitials are counted, not the rewarded ad between them.
        Assert.Equal(3, Ads.InterstitialAdShownCount);

        // Plays up to 29.9 seconds after the latest ad, where a request must show nothing, then on
        // to 30.05, where it must show one. The ad is closed so that the next round can start.
        void ShowsOnlyAfterThirtySeconds()
        {
            _game.Play(Ads.LatestAdShownTime + 29.9 - App.Clock.Time);
            Ads.ShowInterstitialAd();
            Assert.False(_game.Shows<AdScreen>());
            _game.Play(0.15);
            Ads.ShowInterstitialAd();
            _game.CloseAd();
        }
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a level starts", false)]
    [InlineData("ads are removed", false)]
    public void An_interstitial_that_had_to_be_loaded_shows_only_if_it_is_still_wanted(string meanwhile, bool shows)
    {
        _first.FailsToLoad = _second.FailsToLoad = true;
        // 31 seconds get past the gap after the launch, so only the missing ad can hold the
        // interstitial back.
        Launch(seconds: 31);
        _first.FailsToLoad = false;
        // The request starts a load, and what happens next falls between that request and the ad's
        // arrival.
        Ads.ShowInterstitialAd();
        if (meanwhile == "a level starts")
        {
            App.Stage.Find<UiManager>()!.SwitchToGame();
        }
        else if (meanwhile == "ads are removed")
        {
            Ads.RemoveAd();
        }

        _game.Play(1);
        Assert.Equal(shows, _game.Shows<AdScreen>());
    }

    [Fact]
    public void A_banner_that_is_hidden_while_it_loads_never_shows()
    {
        _first.FailsToLoad = true;
        _second.HoldsLoads = true;
        Launch();
        Ads.ShowBannerAd();
        _game.Play(0.5);
        Ads.HideBannerAd();
        // The load ends after the hide, so the late banner must find that it is no longer wanted.
        _second.FinishLoads();
        Assert.False(ShowsBanner);
    }

    [Fact]
    public void Below_the_offers_level_only_rewarded_ads_run_and_a_banner_from_before_can_be_hidden()
    {
        _game.Stored["Level"] = 9;
        _game.Start().PlayUntil(() => Ads.RewardAdIsReady);
        Ads.ShowBannerAd();
        _game.Play(0.5);
        // The remote settings have arrived by now, yet the banner that was asked for earlier is
        // still up and has to obey HideBannerAd.
        Assert.True(ShowsBanner && GARemoteConfigManager.Instance!.IsReady);

        Ads.HideBannerAd();
        Assert.False(ShowsBanner);
        // Waiting out the thirty-second gap leaves the level as the reason for a missing
        // interstitial.
        _game.Play(31);
        AssertOnlyRewardedAdsRun();
    }

    [Fact]
    public void Removing_ads_ends_banners_and_interstitials_at_once_and_from_the_start_of_later_launches()
    {
        Launch(seconds: 31);
        Ads.ShowBannerAd();
        _game.PlayUntil(() => ShowsBanner);
        // The purchase is recorded first, as in a real sale, and RemoveAd then acts on the running
        // game.
        GARemoteConfigUtils.SetBundlePurchased(GARemoteConfig.ShopRemoveAdsItem!.Uuid);
        Ads.RemoveAd();
        AssertOnlyRewardedAdsRun();

        // Without served values the remote settings are not ready after the restart, so the
        // removal has to be known without them.
        _game.Services.Clear();
        _game.Restart().PlayUntil(() => Ads.RewardAdIsReady);
        Assert.False(GARemoteConfigManager.Instance!.IsReady);
        AssertOnlyRewardedAdsRun();
    }

    /// <summary>
    /// Needs a game in which the thirty-second gap has passed, or a missing interstitial would
    /// prove nothing. The rewarded ad comes last, because its own AdScreen would spoil the check
    /// before it.
    /// </summary>
    private void AssertOnlyRewardedAdsRun()
    {
        Ads.ShowBannerAd();
        Ads.ShowInterstitialAd();
        _game.Play(1);
        Assert.False(ShowsBanner || _game.Shows<AdScreen>());
        // A bottom inset above 0 would mean that the screen still keeps room for a banner.
        Assert.Equal(0, App.Screen.BottomInset);

        ShowRewarded();
        Assert.True(_game.Shows<AdScreen>());
    }

    private void Launch(double seconds = 1) => _game.Start().Play(seconds);

    private void ShowRewarded() => Ads.ShowRewardedAd("Test", Hear("opened"), Hear("closed"), Hear("rewarded"), Hear("failed"));

    private Action Hear(string what) => () => _heard.Add(what);

    /// <summary>
    /// Reads the ad views from the ByteBrew journal, where "adId" holds the name of the network.
    /// </summary>
    private IEnumerable<string?> ReportedNetworks() =>
        _game.Reports<ByteBrewJournal>().Where(line => (string?)line["call"] == "ad").Select(line => (string?)line["adId"]);

    private sealed class PauseListener : SceneObject
    {
        public List<bool> Heard { get; } = [];

        protected override void OnPause(bool paused) => Heard.Add(paused);
    }
}
