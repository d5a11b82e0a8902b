using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LiveOps.DailyRewards;
using DailyRewards = Marvesk.Corvane.Ui.DailyRewards;

namespace Pelloran.Game.Tests.LiveOps;

/// <summary>A claim of the calendar runs to its end before the next day can be claimed, however quickly the player taps.</summary>
public sealed class DailyClaimTests : IDisposable
{
    private const int Level = 26;

    // The longest that a claim runs by itself between two buttons: the stars of the last day fly and count in under three.
    private const double LongestWait = 5;

    private static readonly string[] s_steps =
        [nameof(ClaimRewardPanel.ClaimReward), nameof(ClaimChestPanel.OpenChestBox), nameof(ClaimChestPanel.ClaimRewards)];

    private readonly HeadlessGame _game = new();

    private static DailyRewardLogic Schedule => DailyRewardLogic._instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(6, 25, true, 1000 + 200 + 400 + 400, 60, 1)] // Day 6 reaches the first chest, and day 7 the second.
    [InlineData(7, 85, true, 1000 + 400 + 1000 + 50, 5, 2)] // The last chest starts the meter over before day 1 adds to it.
    [InlineData(1, 28, false, 1000 + 50 + 200 + 75, 41, 3)] // Day 1 is claimed on coming back, and day 2 waits for its chest.
    public void A_new_day_tapped_in_a_hurry_waits_for_the_claim_that_a_closed_game_left(
        int day, int stars, bool atChest, int coins, int starsAfter, int nextDay)
    {
        _game.WithDailyStreak(day, stars).Visit(Level).TapToday();
        if (atChest)
        {
            _game.Tap(nameof(ClaimRewardPanel.ClaimReward));
            _game.WaitFor<ClaimChestPanel>();
        }

        _game.Play(1);
        _game.Restart(TimeSpan.FromDays(1));
        ClaimInAHurry();

        Assert.Equal((coins, starsAfter, nextDay), (Coin.Instance.Quantity, Star.StarsCount, Schedule.GetNextRewardNumber()));
        Assert.False(DailyRewards.DayOnRecord.IsKept || DailyRewards.ChestOnRecord.IsKept);

        _game.Restart().WaitAtHome();
        Assert.Equal((coins, starsAfter, false), (Coin.Instance.Quantity, Star.StarsCount, _game.Shows<DailyRewards>()));
    }

    /// <summary>
    /// Plays as a player in a hurry, from the first frame that the calendar shows: presses the button of whichever step of a claim is
    /// up, and in every other moment taps where the day to claim stands, until that day is claimed and the calendar can be closed.
    /// </summary>
    private void ClaimInAHurry()
    {
        var calendar = _game.WaitFor<DailyRewards>();
        var tile = calendar.FindAll<DailyRewardItem>()[Schedule.GetNextRewardNumber() - 1];
        var close = calendar.FindAll<Button>().Single(button => button.Name == nameof(DailyRewards.ClosePanel));
        var waited = 0.0;
        while (Schedule.CanClaimNextReward() || !close.CanBeTapped())
        {
            if (_game.Buttons().Find(button => s_steps.Contains(button.Name)) is { } step)
            {
                _game.Tap(step);
                waited = 0;
            }
            else
            {
                _game.Tap(tile);
                waited += 2.0 / Clock.StepsPerSecond;
                Assert.True(waited < LongestWait, "The claim has stopped with no button to move it on.");
            }
        }
    }
}
