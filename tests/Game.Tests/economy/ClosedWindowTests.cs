/*
 * Earns something in a headless game, ends the game at an awkward moment and checks what the next
 * start offers or pays. Reopen does the ending, by a proper quit or by a crash after a second's
 * grace, and waits for the menu. A second Reopen then shows that nothing is offered or paid again.
 * Two tests call Crash directly, because that extra second would hide the short gap they are
 * about. The expected balances build on the 1000 coins a player starts with.
 */
using _Codes.FirebaseServices;
using _Codes.Services.GameAnalytics;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;
using DailyRewards = Marvesk.Corvane.Ui.DailyRewards;

namespace Pelloran.Game.Tests.Economy;

/// <summary>Whatever has been earned when the window closes arrives after the next start, and only once.</summary>
public sealed class ClosedWindowTests : IDisposable
{
    /// <summary>
    /// The level the daily reward tests visit in order to reach the calendar.
    /// </summary>
    private const int CalendarLevel = 26;

    // The first level at which videos are offered.
    private const int AdsLevel = 10;

    private readonly HeadlessGame _game = new();

    public enum Closing
    {
        /// <summary>The window is closed, and the game saves as it quits.</summary>
        Quit,

        /// <summary>The game dies a second later, with what the store had written by then.</summary>
        Crash,
    }

    public enum FlushAsker
    {
        /// <summary>The first report of a gain makes the player's id, and asks for it to be on disk.</summary>
        NewPlayerId,

        /// <summary>Something that hears of the gain caches a remote value, and asks for it to be on disk.</summary>
        CachedRemoteValue,
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The coins are the 1000 at the start, 50 for the day and 200 or 1000 from the chest. The day
    /// also adds 5 stars, so 28 becomes 33, while 95 reaches 100 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(Closing.Quit, false, 28, 1000 + 50 + 200, 33)]
    [InlineData(Closing.Crash, false, 28, 1000 + 50 + 200, 33)]
    [InlineData(Closing.Quit, true, 28, 1000 + 50 + 200, 33)]
    [InlineData(Closing.Crash, true, 28, 1000 + 50 + 200, 33)]
    [InlineData(Closing.Quit, false, 95, 1000 + 50 + 1000, 0)]
    [InlineData(Closing.Crash, true, 95, 1000 + 50 + 1000, 0)]
    public void A_day_and_the_chest_its_stars_reach_survive_a_closed_window(
        Closing closing, bool atChest, int stars, int coins, int starsAfter)
    {
        _game.WithDailyStreak(day: 1, stars).Visit(CalendarLevel).TapToday();
        // The window closes at one of two points. Before the day's reward is claimed, both it and
        // the chest must come back; at the chest, the reward is already paid and only the chest
        // may return.
        if (atChest)
        {
            _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
            _game.WaitFor<ClaimChestPanel>();
        }

        Reopen(closing);
        if (!atChest)
        {
            Assert.Contains("50", _game.WaitFor<ClaimRewardPanel>().Texts());
            _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        }

        _game.WaitFor<ClaimChestPanel>();
        _game.OpenChest().Tap(nameof(ClaimChestPanel.ClaimRewards));
        _game.Dismiss<DailyRewards>();
        // The next reward is number 2, so the day was counted once although the game was closed in
        // the middle of it.
        Assert.Equal((coins, starsAfter, 2), (Coin.Instance.Quantity, Star.StarsCount, DailyRewardLogic._instance.GetNextRewardNumber()));

        Reopen(Closing.Quit);
        Assert.False(_game.Shows<DailyRewards>() || _game.Shows<ClaimRewardPanel>() || _game.Shows<ClaimChestPanel>());
        Assert.Equal((coins, starsAfter), (Coin.Instance.Quantity, Star.StarsCount));
    }

    [Theory]
    [InlineData(Closing.Quit, true, "800", 1800)]
    [InlineData(Closing.Crash, true, "800", 1800)]
    [InlineData(Closing.Quit, false, "400", 1400)]
    [InlineData(Closing.Crash, false, "400", 1400)]
    public void A_day_doubled_before_closing_stays_doubled_and_one_that_was_not_doubles_nothing(
        Closing closing, bool watched, string shown, int coins)
    {
        // Day 7 is worth 400 coins, or 800 once an ad has been watched to its end.
        _game.WithDailyStreak(day: 7).Visit(CalendarLevel).TapToday();
        _game.Tap(nameof(ClaimRewardPanel.RewardsDoubleByShowAd));
        (watched ? (Action)_game.WatchAd : _game.CloseAd)();
        _game.Play(0.5);

        Reopen(closing);
        var popup = _game.WaitFor<ClaimRewardPanel>();
        Assert.Contains(shown, popup.Texts());
        // The button for doubling is offered again only if the ad was broken off. After a watched
        // ad it must be gone, or the day could be doubled twice.
        Assert.Equal(!watched, _game.Buttons().Exists(button => button.Name == nameof(ClaimRewardPanel.RewardsDoubleByShowAd)));
        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));

        Assert.Equal(coins, Coin.Instance.Quantity);
    }

    [Theory]
    [InlineData(Closing.Quit, false)]
    [InlineData(Closing.Crash, false)]
    [InlineData(Closing.Quit, true)]
    [InlineData(Closing.Crash, true)]
    public void The_coins_of_a_win_arrive_at_the_next_start_and_an_unfinished_ad_doubles_none(Closing closing, bool duringAd)
    {
        // The ad network and the stored level are both set before Start, so that the game comes up
        // with them.
        ScriptedAdNetwork.Install(_game);
        _game.Stored["Level"] = AdsLevel;
        _game.Start().EnterLevel(SampleLevels.Crossed(DifficultType.Hard)).WinLevel();
        if (duringAd)
        {
            _game.Tap(nameof(LevelCompletePanel.X2ClimbButton));
            _game.WaitFor<AdScreen>(seconds: 2);
        }

        Reopen(closing);
        // Nothing is tapped here: the 100 coins of the hard level have to arrive on their own. An
        // ad that was still running when the game ended must not turn them into 200.
        _game.Play(2);
        // The win also counts for progress, although its panel was never closed.
        Assert.Equal((1100, AdsLevel + 1), (Coin.Instance.Quantity, LevelRepository.Shipped.LoadCurrentLevel()));

        Reopen(Closing.Quit);
        Assert.Equal(1100, Coin.Instance.Quantity);
    }

    [Theory]
    [InlineData(Closing.Quit)]
    [InlineData(Closing.Crash)]
    public void Push_rewards_that_were_not_claimed_are_offered_at_the_next_start(Closing closing)
    {
        _game.Visit(3).Push(40, 2);
        _game.WaitFor<NotificationRewardsPopup>();

        Reopen(closing);
        // Both rewards must be shown again as separate amounts. Filtering on a leading digit
        // leaves out the popup's other texts.
        Assert.Equal(["40", "2"], _game.WaitFor<NotificationRewardsPopup>().Texts().Where(text => char.IsDigit(text[0])));
        _game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));
        // The two rewards are paid together: 1000 + 40 + 2.
        Assert.Equal(1042, Coin.Instance.Quantity);

        Reopen(Closing.Quit);
        Assert.Equal((1042, false), (Coin.Instance.Quantity, _game.Shows<NotificationRewardsPopup>()));
    }

    [Fact]
    public void A_free_rope_that_was_claimed_waits_for_the_first_level_after_a_restart()
    {
        _game.Visit(3).Push(("ReleaseRopeReward", 1));
        _game.WaitFor<NotificationRewardsPopup>();
        // Claiming closes the offer, but the rope can only be used on a board, so the claim itself
        // has to be on disk before the crash.
        _game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));

        // With one of its two crossed ropes taken away, the board is won before it is touched.
        Reopen(Closing.Crash);
        _game.EnterLevel(SampleLevels.Crossed()).WaitFor<LevelCompletePanel>(seconds: 3);
    }

    [Theory]
    [InlineData(Closing.Quit)]
    [InlineData(Closing.Crash)]
    public void A_new_year_gift_left_in_the_share_sheet_is_offered_again_after_its_window(Closing closing)
    {
        _game.Time.Now = new DateTime(2026, 3, 21, 12, 0, 0);
        // The doubled gift asks the player to share first, and the game is closed before that is
        // finished, so nothing has been paid yet.
        _game.Visit(2).Tap(nameof(NowruzGiftPopup.ClaimGift2X));
        _game.Play(0.5);

        // The clock moves past the days on which the gift is normally given, so the popup can only
        // come from the unfinished claim. Taking the plain gift adds 1000.
        _game.Time.Now = new DateTime(2026, 5, 1, 12, 0, 0);
        Reopen(closing);
        _game.WaitFor<NowruzGiftPopup>();
        _game.Tap(nameof(NowruzGiftPopup.ClaimGift));
        Assert.Equal(2000, Coin.Instance.Quantity);

        Reopen(Closing.Quit);
        Assert.Equal((2000, false), (Coin.Instance.Quantity, _game.Shows<NowruzGiftPopup>()));
    }

    [Theory]
    [InlineData(FlushAsker.NewPlayerId, 1)]
    [InlineData(FlushAsker.NewPlayerId, 4)]
    [InlineData(FlushAsker.CachedRemoteValue, 1)]
    [InlineData(FlushAsker.CachedRemoteValue, 4)]
    public void A_grant_in_a_frame_that_asks_for_a_flush_is_paid_once_after_a_crash_frames_later(FlushAsker asker, int frames)
    {
        // The coins of a win, never taken, are paid at the menu: the record is forgotten, the gain reported, and the coins added.
        _game.Stored["Level"] = 3;
        _game.Stored["UnclaimedLevelCoins"] = "0|1:15";
        if (asker == FlushAsker.CachedRemoteValue)
        {
            // With an id already stored, the first report has no need to make one, so the cached
            // value is what asks for the flush in this case.
            _game.Stored["LOCAL_DEVICE_ID"] = "player";
            _game.Start();
            // The value is cached from inside the currency event, so the request falls in the
            // middle of the grant. If the store wrote only half of it, the win would be lost or
            // paid twice.
            CurrencyPresenter.OnCurrencyChange.Add(_ => GAConfigDefaultValues.CacheValue(
                GAConfigKeys.SHOP_ITEMS, GAConfigDefaultValues.GetDefaultValueFromResources(GAConfigKeys.SHOP_ITEMS)!));
        }
        else
        {
            _game.Start();
        }

        // Stops at the frame in which the 15 coins arrive, so that the crash comes an exact number
        // of frames after the grant.
        _game.PlayUntil(() => Coin.Instance.Quantity == 1015);
        _game.Step(frames);
        // The crash comes without the second that Reopen would allow, which leaves the store only
        // these few frames.
        _game.Crash().WaitAtHome();
        Assert.Equal(1015, Coin.Instance.Quantity);

        Reopen(Closing.Quit);
        Assert.Equal(1015, Coin.Instance.Quantity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_push_message_that_a_crash_finds_still_in_the_inbox_counts_once(bool diskWrites)
    {
        var inbox = Path.Combine(_game.DataFolder, "inbox", "gift.json");
        // A folder with the name of the store's temporary file makes its writes fail. It is
        // created only after the visit, so that the game has started normally.
        var blocker = new DirectoryInfo(Path.Combine(_game.DataFolder, "preferences.json.tmp"));
        _game.Visit(3);
        if (!diskWrites)
        {
            _game.AllowsErrors = true;
            blocker.Create();
        }

        File.WriteAllText(inbox, """{ "id": "gift", "data": { "CoinReward": "100" } }""");
        _game.PlayUntil(() => FirebaseHandler.UnclaimedRewards.IsKept);
        // When the disk works, the crash follows at once, before the message is removed. When it
        // does not, the message must still be there after three seconds, because the reward has
        // not reached the disk.
        _game.Play(diskWrites ? 0 : 3);
        Assert.True(File.Exists(inbox));

        // The folder has to go before the next start, or that run could not save the reward or
        // remove the message.
        if (!diskWrites)
        {
            blocker.Delete();
        }

        _game.Crash().WaitAtHome();
        _game.WaitFor<NotificationRewardsPopup>();
        _game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));
        // The reward could be known both from the store and from the message, but 1000 + 100 shows
        // that it was paid once. The message must be gone by now.
        Assert.Equal((1100, false), (Coin.Instance.Quantity, File.Exists(inbox)));

        Reopen(Closing.Quit);
        Assert.Equal((1100, false), (Coin.Instance.Quantity, _game.Shows<NotificationRewardsPopup>()));
    }

    /// <summary>Closes the window a second on, which gives the store time to write in the background, and starts again.</summary>
    private void Reopen(Closing closing)
    {
        _game.Play(1);
        (closing == Closing.Quit ? _game.Restart() : _game.Crash()).WaitAtHome();
    }
}
