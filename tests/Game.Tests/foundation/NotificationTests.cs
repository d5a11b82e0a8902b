/*
 * Checks when notifications are scheduled, replaced, cancelled and shown. Requests go through
 * NotificationHandler, and the tests read what the notification centre of the running game then
 * holds.
 */
using System.Globalization;
using _Codes.Notification;
using Pelloran.Desktop.Services;
using static _Codes.Notification.NotificationPlaceIdEnum;

namespace Pelloran.Game.Tests.Foundations;

public sealed class NotificationTests : FoundationTest
{
    private IEnumerable<LocalNotification> Scheduled => Game.Find<LocalNotificationCenter>().Scheduled.Values;

    /// <summary>
    /// Night lasts from 23:00 up to 09:00. A time within it moves to the next 09:00, which is the
    /// same day for 02:30 and the following day for 23:00.
    /// </summary>
    [Theory]
    [InlineData("06-11 02:30", "06-11 09:00")]
    [InlineData("06-11 22:59", "06-11 22:59")]
    [InlineData("06-11 23:00", "06-12 09:00")]
    public void Nothing_fires_at_night(string asked, string scheduled)
    {
        Game.Start();
        NotificationHandler.SendNotification(RefillHearts, "title", "body", At(asked), repeatDaily: false);
        Assert.Equal(At(scheduled), Assert.Single(Scheduled).FireTime);
    }

    [Fact]
    public void A_place_cancels_only_what_it_scheduled_last_even_after_a_restart()
    {
        Game.Start();
        NotificationHandler.SendNotification(RefillHearts, "first", "", 10, repeatDaily: false);
        NotificationHandler.SendNotification(RefillHearts, "second", "", 20, repeatDaily: false);
        Game.Restart();
        // A place remembers only its latest notification, and remembers it across the restart, so
        // "second" goes and "first" stays. Cancelling for a place that has scheduled nothing has
        // no effect.
        NotificationHandler.CancelNotification(RefillHearts);
        NotificationHandler.CancelNotification(ToClaimDailyReward);
        Assert.Equal("first", Assert.Single(Scheduled).Title);
    }

    [Fact]
    public void One_that_comes_due_shows_as_a_banner_and_a_daily_one_moves_to_the_next_day()
    {
        Game.Start();
        NotificationHandler.SendNotification(ToClaimDailyReward, "title", "body", At("06-10 16:00"), repeatDaily: true);
        Game.Time.Now = At("06-10 16:00");
        Game.Play(2);
        Assert.Equal(["title", "body"], Game.Find<NotificationBanner>().Texts());
        // Firing does not remove a daily notification; it stays scheduled exactly one day later.
        Assert.Equal(At("06-11 16:00"), Assert.Single(Scheduled).FireTime);
    }

    private static DateTime At(string time) => DateTime.Parse($"2025-{time}", CultureInfo.InvariantCulture);
}
