/*
 * Checks the stock of hearts from stored values to the counter on screen: refilling with time,
 * taking, giving and unlimited play. A test seeds the preferences through Store, starts a headless
 * game, moves its clock with Play, Pause or Restart, then reads the counter or the presenter.
 * Seeding comes before the start, because the launch works out the hearts earned meanwhile from
 * it. The expected figures rest on a cap of five hearts and a period of 1500 seconds for one
 * heart.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Economy;

public sealed class HeartTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static HeartPresenter Hearts => HeartPresenter.instance;

    /// <summary>
    /// Joins the view's texts in order, the time or "Full" first and the quantity last, so one
    /// string checks both.
    /// </summary>
    private string Counter => string.Join(' ', _game.Find<HeartView>().Texts());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Whole periods become hearts and the rest shortens the countdown: 1600 seconds give one heart
    /// and leave 100, so 1400 remain, shown as 23:20. A stamp in the future gives nothing and
    /// starts a full period.
    /// </summary>
    [Theory]
    [InlineData(3, 3100, "Full 5")]
    [InlineData(2, 1600, "23:20 3")]
    [InlineData(0, 1255, "04:05 0")]
    [InlineData(3, -5000, "25:00 3")] // The clock was set back.
    public void Hearts_earned_while_away_are_there_at_launch(int stored, int secondsAgo, string shown)
    {
        Store(stored, secondsAgo).Start().PlayUntil(() => _game.Shows<HeartView>());
        Assert.Equal(shown, Counter);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("NaN")]
    public void An_unreadable_refill_time_counts_as_long_ago(string stamp)
    {
        // Overwrites the stamp that Store has just written, so the single stored heart can only
        // become five through the fallback for unreadable text.
        Store(1, 0).Stored["HeartLastGiveTime"] = stamp;
        _game.Start();
        Assert.Equal("Full 5", Counter);
    }

    [Fact]
    public void The_countdown_reads_minutes_first_in_Persian_too()
    {
        Store(2, 1255).Stored["Marvesk_Language"] = 2;
        var time = _game.Start().Find<HeartView>().Value;
        // The text holds the two fields swapped, and laying it out right to left puts the minutes
        // in front again: 1500 - 1255 leaves 245 seconds, 4:05.
        Assert.Equal(("05:04", "۰۴:۰۵"), (time.Text, time.VisualOrder));
    }

    [Fact]
    public void The_countdown_gives_a_heart_and_goes_on_and_a_notification_waits_for_the_last()
    {
        // Three seconds short of a period, so 3.5 seconds of play cross the boundary once.
        Store(3, 1497).Start();
        List<string> reports = [];
        CurrencyPresenter.OnCurrencyChange.Add(report => reports.Add($"{report.m_Amount} {report.m_ItemType}"));

        _game.Play(3.5);
        Assert.Equal("25:00 4", Counter);
        var notification = Assert.Single(_game.Find<LocalNotificationCenter>().Scheduled.Values);
        // With four hearts only one is missing, so the notice is due one period ahead; the
        // tolerance absorbs the half second already played.
        Assert.Equal(_game.Time.Now.AddMinutes(25), notification.FireTime, TimeSpan.FromSeconds(2));

        _game.Pause(TimeSpan.FromHours(9));
        Assert.Equal("Full 5", Counter);
        // Nine hours hold many periods, yet only the one heart that fitted under the cap is
        // reported.
        Assert.Equal(["1 FillByTime", "1 FillByTime"], reports);
    }

    [Fact]
    public void The_period_of_the_first_heart_begins_when_it_is_taken_and_a_win_gives_it_back()
    {
        Store(5, 700).StartAtHome();
        Assert.True(Hearts.BreakHeart());
        _game.Play(10.5);
        // Counting from the old stamp, 700 seconds back, would show about 13 minutes instead.
        Assert.Equal("24:50 4", Counter);

        GameManager.OnComplete.Raise();
        Assert.Equal("Full 5", Counter);
    }

    [Fact]
    public void No_heart_can_be_taken_from_none()
    {
        Store(0, 0).Start();
        Assert.Equal((false, 0, false), (Hearts.BreakHeart(), Hearts.HeartQuantity, HeartPresenter.ExistHeart));
    }

    [Fact]
    public void Unlimited_time_adds_up_outlives_a_restart_and_ends_by_itself()
    {
        Store(0, 0).Start();
        Hearts.SetInfinityHeartByMinute(10);
        Hearts.SetInfinityHeartByMinute(2);
        // A win during unlimited time adds no heart, which the quantity of 0 at the end confirms.
        GameManager.OnComplete.Raise();
        _game.Restart(TimeSpan.FromSeconds((12 * 60) - 5.5));
        Assert.Equal(("00:05", true), (Counter, HeartPresenter.ExistHeart));

        _game.Play(5.5);
        Assert.Equal((0, false), (Hearts.HeartQuantity, HeartPresenter.ExistHeart));
        Assert.Equal("0000", App.Preferences.GetString(PrefsKeys.InfinityHeartExpiredTime));
    }

    [Fact]
    public void A_full_stock_does_not_stop_unlimited_time_from_running_out()
    {
        Store(4, 0).Start();
        Hearts.SetInfinityHeartByMinute(1);
        // Only one of the three hearts fits under the cap, and the counter goes on showing the
        // unlimited time until it is over.
        Hearts.GiveHeart(3, "Reward");
        Assert.Equal("01:00", Counter);
        _game.Play(61);
        Assert.Equal("Full 5", Counter);
    }

    [Fact]
    public void A_single_heart_given_flies_every_heart_icon_to_the_counter()
    {
        Store(3, 0).StartAtHome();
        var arrivals = 0;
        HeartParticle.OnReceivedHeart.Add(() => arrivals++);

        Hearts.GiveHeart(1, "Reward");
        _game.Play(1.3);

        // Five icons land for one heart, so arrivals must not be read as the amount given.
        Assert.Equal((5, "4"), (arrivals, _game.Find<HeartView>().Texts()[^1]));
        var counter = _game.Find<HeartView>().Icon.ScreenPosition;
        Assert.All(
            _game.Find<HeartParticle>().FindAll<Picture>(),
            icon => Assert.True(!icon.Active && Vector2.Distance(icon.ScreenPosition, counter) < 1));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void The_counter_opens_the_refill_only_while_a_heart_is_missing(int stored, bool opens)
    {
        // The game is started before the argument is evaluated, so Find already has a view to
        // return.
        Store(stored, 0).StartAtHome().Tap(_game.Find<HeartView>());
        Assert.Equal(opens, _game.Shows<RefillHeartsPanel>());
    }

    private HeadlessGame Store(int hearts, int secondsAgo)
    {
        _game.Stored["HeartQuantity"] = hearts;
        _game.Stored["HeartLastGiveTime"] = $"{(_game.Time.Now - DateTime.UnixEpoch).TotalSeconds - secondsAgo}";
        return _game;
    }
}
