/*
 * Plays the daily rewards calendar in a headless game: when it opens, how the days and the star
 * meter advance, what chests and watched ads pay, and how it bears a moved clock or a broken
 * table. A test first stores a streak, a language, a date or a set of assets, because the visit
 * that follows reads them. It then taps through the claim and reads coins, stars and the next day
 * from the game's static state. ClaimToday is the shared path through a claim, including the chest
 * when one comes.
 */
using System.Text;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;
using DailyRewards = Marvesk.Corvane.Ui.DailyRewards;

namespace Pelloran.Game.Tests.LiveOps;

public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// One past level 25, where the calendar first opens.
    /// </summary>
    private const int Level = 26;

    private readonly HeadlessGame _game = new();

    private static DailyRewardLogic Schedule => DailyRewardLogic._instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_calendar_opens_on_level_25_with_a_tour_and_a_reminder()
    {
        Assert.False(_game.Visit(24).Shows<DailyRewardButton>());
        Assert.Empty(_game.Find<LocalNotificationCenter>().Scheduled);

        // The second visit on the same level must replace the reminder or leave it alone; a second
        // entry would fail the Single below.
        _game.Visit(25).Visit(25).WaitFor<EventsButtonTutorial>();
        var reminder = Assert.Single(_game.Find<LocalNotificationCenter>().Scheduled).Value;
        Assert.Equal((_game.Time.Now.Date.AddHours(16), TimeSpan.FromDays(1)), (reminder.FireTime, reminder.RepeatInterval));

        _game.Tap(_game.Find<DailyRewardButton>().Tile);
        _game.WaitFor<DailyRewardTutorialPanel>();
        Assert.True(_game.Shows<MainHUD>());
        _game.Tap(nameof(DailyRewardTutorialPanel.CloseTutorial));
        Assert.False(_game.Dismiss<DailyRewards>().Shows<MainHUD>());
        Assert.Contains(_game.DesignEvents(), sent => sent.StartsWith("tutorial_completed:DailyReward="));

        // An evening visit is past the reminder's hour, and is not reminded on the spot.
        Assert.True(_game.Visit(25, hoursAway: 6).Shows<DailyRewards>());
        Assert.False(_game.Shows<DailyRewardTutorialPanel>());
        Assert.DoesNotContain(reminder.Title, _game.Runtime.Stage.Root.Texts());
    }

    [Fact]
    public void A_month_of_visits_with_one_day_skipped_fills_the_meter_and_starts_it_over()
    {
        List<int> days = [];
        List<(int Date, int Stars)> chests = [];
        _game.WithDailyStreak(day: 1);
        // Leaving out the 11th breaks the streak, so the 12th starts again at day 1.
        foreach (var date in Enumerable.Range(1, 30).Where(date => date != 11))
        {
            _game.Time.Now = new DateTime(2025, 7, date, 12, 0, 0);
            _game.Visit(Level);
            // Read before the claim, which moves the schedule on to the next day.
            days.Add(Schedule.GetNextRewardNumber());
            if (ClaimToday())
            {
                chests.Add((date, Star.StarsCount));
            }

            _game.Dismiss<DailyRewards>();
        }

        Assert.Equal("1234567" + "123" + "1234567" + "1234567" + "12345", string.Concat(days));
        // The stars are those left after the chest. By the 6th the meter holds 60, day 7 adds 20,
        // and days 1 to 3 add 5, 8 and 10. That makes 103 on the 10th, yet the meter shows 0, so
        // what passes 100 is dropped and not carried over.
        Assert.Equal([(4, 33), (6, 60), (10, 0), (15, 33), (17, 60), (21, 0), (24, 37), (26, 62), (30, 0)], chests);

        // Three whole weeks, the three days before the gap, five days at the end, and three of each chest.
        Assert.Equal(1000 + (3 * 775) + 125 + 375 + (3 * 1600), Coin.Instance.Quantity);
        // One hour after noon is still the 30th, whose day has been claimed.
        Assert.False(_game.Visit(Level, hoursAway: 1).Shows<DailyRewards>());
    }

    [Fact]
    public void No_day_of_the_shipped_table_can_pass_two_chests()
    {
        _game.Start();
        // Single also demands exactly one star entry in a day's rewards.
        var most = Schedule.GetDailyRewards().Max(day => day.Single(entry => entry.Type == RewardType.Star).Amount);
        var prices = Schedule.GetChestRewards().ConvertAll(chest => chest.Price);

        // If the gap between two chests is at least the stars of the largest day, one claim cannot
        // jump both. With 20 stars at most, a meter just below one chest ends below the next.
        Assert.All(prices.Zip(prices.Skip(1)), pair => Assert.True(pair.Second - pair.First >= most));
        // The last chest has to sit at the full meter, since reaching it is what starts the meter
        // over.
        Assert.Equal(Star.Capacity, prices[^1]);
    }

    [Theory]
    [InlineData(false, new[] { "400", "1 h" }, 1400)]
    [InlineData(true, new[] { "800", "2 h" }, 1800)]
    public void An_ad_watched_to_the_end_doubles_all_but_the_stars(bool watched, string[] shown, int coins)
    {
        var popup = _game.WithDailyStreak(day: 7).Visit(Level).TapToday();
        _game.Tap(nameof(ClaimRewardPanel.RewardsDoubleByShowAd));
        (watched ? (Action)_game.WatchAd : _game.CloseAd)();
        _game.Play(0.5);
        // Intersect keeps the order of the popup's texts, so the amounts must also appear in the
        // order given.
        Assert.Equal(shown, popup.Texts().Intersect(shown));
        // An ad closed early leaves the button up for another try; a watched one takes it away.
        Assert.Equal(!watched, _game.Buttons().Exists(button => button.Name == nameof(ClaimRewardPanel.RewardsDoubleByShowAd)));

        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));

        Assert.Equal((coins, 20), (Coin.Instance.Quantity, Star.StarsCount));
    }

    [Fact]
    public void An_ad_that_reports_its_reward_after_the_claim_doubles_nothing()
    {
        // The ad closes first and reports its reward two seconds later. The claim is tapped inside
        // that gap, and the three seconds played afterwards let the report arrive.
        var network = ScriptedAdNetwork.Install(_game).First;
        (network.ClosesFirst, network.RewardDelay) = (true, 2);
        _game.WithDailyStreak(day: 7).Visit(Level).TapToday();
        _game.Tap(nameof(ClaimRewardPanel.RewardsDoubleByShowAd));
        _game.WatchAd();
        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        _game.Play(3);
        Assert.Equal(1400, Coin.Instance.Quantity);

        // A new visit shows that the late report was not kept for later either.
        _game.Visit(Level);
        Assert.Equal((1400, false), (Coin.Instance.Quantity, _game.Shows<DailyRewards>()));
    }

    /// <summary>
    /// The days run from 1 to 7, so these are the nearest values outside. Moving on to day 2 after
    /// the claim proves that the stored day was read as day 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void A_stored_day_that_the_calendar_lacks_reads_as_the_first(int day)
    {
        _game.WithDailyStreak(day).Visit(Level);
        ClaimToday();

        Assert.Equal(2, Schedule.GetNextRewardNumber());
    }

    [Fact]
    public void Stars_gained_outside_a_claim_hand_out_no_day()
    {
        _game.WithDailyStreak(day: 1).Visit(Level).WaitFor<DailyRewards>();
        // The meter changes while the calendar is open but no claim is running, and that must not
        // be taken for one.
        Star.Add(5);
        _game.Play(2);

        Assert.False(_game.Shows<ClaimRewardPanel>());
    }

    [Fact]
    public void The_counters_stay_over_the_calendar_after_a_visit_to_the_shop()
    {
        _game.WithDailyStreak(day: 1).Visit(Level).OpenShop();
        _game.Tap(nameof(ShopPanel.HidePanel));
        _game.PlayUntil(() => !_game.Shows<ShopPanel>());

        Assert.True(_game.Shows<MainHUD>());
        Assert.False(_game.Dismiss<DailyRewards>().Shows<MainHUD>());
    }

    [Fact]
    public void A_chest_shows_only_what_it_holds()
    {
        // Day 7 lifts 98 past 100, so the last chest opens and the meter returns to 0. Then 25
        // stars and the 5 of day 1 make 30, which opens the first chest. Its panel must hold
        // nothing over from the chest before.
        _game.WithDailyStreak(day: 7, stars: 98).Visit(Level);
        Assert.True(ClaimToday());
        Star.Add(25);
        _game.Dismiss<DailyRewards>().Pause(TimeSpan.FromDays(1));
        _game.Tap(nameof(DailyRewardButton.OpenDailyReward));
        _game.TapToday();
        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));

        Assert.Equal(["Star chest!", "200", "x3", "Claim"], _game.OpenChest().Find<ClaimChestPanel>().Texts());
    }

    [Theory]
    [InlineData(1, "45/100")]
    [InlineData(2, "۴۵/۱۰۰")]
    public void The_meter_reads_count_then_total(int language, string seen)
    {
        _game.Stored["Marvesk_Language"] = language;
        _game.WithDailyStreak(day: 1, stars: 45).Visit(Level);

        // The label's own text has the total first; VisualOrder is the order in which the player
        // sees it.
        var label = _game.Find<ChestsProgressBar>().FindAll<Label>().Single(label => label.Text == "100/45");
        Assert.Equal(seen, label.VisualOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_day_opens_at_midnight_whether_played_or_paused_through(bool paused)
    {
        _game.Time.Now = new DateTime(2025, 6, 10, 23, 59, 30);
        _game.WithDailyStreak(day: 2).Visit(Level);
        ClaimToday();
        Assert.Matches(@"^00:00:\d\d$", Assert.Single(_game.Find<NextRewardTimer>().Texts()));

        _game.Pause(TimeSpan.FromHours(paused ? 9 : 0));
        // After a pause the day must be open at once, so no seconds are allowed. When played
        // through, fewer than 30 seconds remain to midnight.
        _game.PlayUntil(Schedule.CanClaimNextReward, seconds: paused ? 0 : 30);
        Assert.Equal(["Claim", "!"], _game.Find<DailyRewardButton>().Texts());
        ClaimToday();

        _game.Visit(Level, hoursAway: 24);
        Assert.Equal((4, true), (Schedule.GetNextRewardNumber(), Schedule.CanClaimNextReward()));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-24 * 400)]
    public void A_clock_moved_during_a_claim_costs_neither_the_chest_nor_the_way_out(int hours)
    {
        // The 5 stars of day 1 take 28 to 33, past the first chest. The claim is worth 50 coins
        // and the chest 200, hence 1250 below.
        _game.WithDailyStreak(day: 1, stars: 28).Visit(Level).TapToday();
        _game.Pause(TimeSpan.FromHours(hours));
        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        _game.OpenChest().Tap(nameof(ClaimChestPanel.ClaimRewards));
        _game.Dismiss<DailyRewards>();

        Assert.Equal((1250, hours > 0), (Coin.Instance.Quantity, Schedule.CanClaimNextReward()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"DailyReward\":[[")]
    [InlineData("{\"DailyReward\":[],\"ChestReward\":null}")]
    public void Without_a_usable_table_there_is_one_error_and_no_calendar(string? table)
    {
        var assets = Directory.CreateDirectory(Path.Combine(_game.DataFolder, "assets"));
        // Copies the shipped assets without the daily reward files, so that the table is the one
        // thing that differs.
        foreach (var path in Assets.Shipped.List("").Where(path => !path.StartsWith("DailyReward")))
        {
            Put(path, Assets.Shipped.ReadBytes(path));
        }

        if (table is not null)
        {
            Put("DailyReward/DailyReward.json", Encoding.UTF8.GetBytes(table));
        }

        (_game.Assets, _game.AllowsErrors) = (new Assets(assets.FullName), true);
        // The pause runs into a new day, where a second attempt at the table could report a second
        // error.
        _game.Visit(Level).Pause(TimeSpan.FromDays(1));

        Assert.Contains("daily-reward table", Assert.Single(_game.Errors));
        Assert.False(_game.Shows<DailyRewardButton>() || UiManager.IsAnyPanelOpen || Schedule.CanClaimNextReward());

        void Put(string path, byte[] content)
        {
            var file = new FileInfo(Path.Combine(assets.FullName, path));
            // WriteAllBytes does not create missing folders.
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, content);
        }
    }

    /// <returns>Whether the claim brought a chest.</returns>
    private bool ClaimToday()
    {
        // Needs the calendar open with a day to claim, and leaves it open for the caller to
        // dismiss.
        _game.TapToday();
        _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        // Gives the stars time to count in and a chest time to appear; asking sooner could miss
        // it.
        _game.Play(1);
        if (!_game.Shows<ClaimChestPanel>())
        {
            return false;
        }

        _game.OpenChest().Tap(nameof(ClaimChestPanel.ClaimRewards));
        _game.Play(0.5);
        return true;
    }
}
