/*
 * Plays the level race in a headless game, from the invitation on level 7 through the track with
 * its four rivals to the result and its prize. Tests either join a race by tapping or store one
 * that is already under way, then come back on a later level and hour. On each return the race
 * logic brings the rivals and the result up to date, and the test reads panels, coins and rival
 * levels. Several cases move the clock, damage the stored roster or leave a result waiting, to see
 * that a prize is paid once and the player can get out.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.LiveOps;

public sealed class RaceTests : IDisposable
{
    private const int Hour = 3600;

    private readonly HeadlessGame _game = new();

    private static RaceLogic Race => RaceLogic._instance;

    /// <summary>
    /// Read afresh at each use, and throws when there is no roster.
    /// </summary>
    private static int[] RivalLevels => [.. Race.Bots!.Bots.Select(bot => bot.CompletedLevel)];

    /// <summary>
    /// Whole seconds since 1970 on the game's clock, with no time zone applied, in the form the
    /// race keeps its times.
    /// </summary>
    private int Now => (int)(_game.Time.Now - DateTime.UnixEpoch).TotalSeconds;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_race_is_won_over_three_visits_and_pays_once()
    {
        Assert.False(_game.Visit(6).Shows<RaceButton>());
        _game.JoinFirstRace();
        Assert.Contains("Beat level 21 before your rivals finish!", _game.Find<LevelRacePanel>().Texts());
        Assert.Contains("race", _game.Sounds);

        _game.Visit(15, hoursAway: 1);
        Assert.StartsWith("04:59:", _game.Find<RaceButton>().Texts()[0]);
        // The race began on level 7, so level 15 means 8 levels done. Level 22 makes 15, the
        // length of the track.
        Assert.Equal(8, Race.CompletedRaceLevel);

        _game.Visit(22, hoursAway: 1);
        Assert.Equal(["Finished", "!"], _game.Find<RaceButton>().Texts());
        // The finish is stored as the moment the player got there, not as the end of the six
        // hours. The three seconds allow for the time the visit plays.
        Assert.InRange(App.Preferences.GetInt("LastFinishRaceTime"), Now - 3, Now);
        _game.Tap(nameof(RaceButton.OpenRacePanel));
        _game.WaitFor<LevelRacePanel>();
        Assert.DoesNotContain(_game.Buttons(), button => button.Name == nameof(UiPanel.ClosePanel));

        Assert.Contains("You finished #1!", _game.WaitFor<RaceFinishedPanel>().Texts());
        _game.OpenChest().Tap(nameof(RaceFinishedPanel.ClaimRewards));
        _game.Play(0.5);
        Assert.False(UiManager.IsAnyPanelOpen);
        Assert.Equal(2000, Coin.Instance.Quantity);

        Assert.False(_game.Visit(22, hoursAway: 1).Shows<RaceButton>());
        Assert.Equal(2000, Coin.Instance.Quantity);
    }

    [Fact]
    public void The_buttons_countdown_gives_way_to_its_title_when_the_race_ends()
    {
        _game.JoinFirstRace().Dismiss<LevelRacePanel>().Pause(TimeSpan.FromHours(5.5));
        Assert.StartsWith("00:29:", _game.Find<RaceButton>().Texts()[0]);

        // This ends the race with about half an hour still on the countdown.
        Race.UpdateRace();
        _game.Play(2);

        Assert.Equal("Finished", _game.Find<RaceButton>().Texts()[0]);
    }

    [Fact]
    public void A_race_is_lost_to_the_fast_rival_and_pays_nothing()
    {
        _game.JoinFirstRace().Visit(8, hoursAway: 30);
        // The fast rival has covered the whole track, and the others have at least 2 levels to the
        // player's 1, which makes the player fifth.
        Assert.Equal(15, Race.Bots!.GetBotByIndex(Race.Bots.FastBotIndex).CompletedLevel);
        Assert.All(RivalLevels, level => Assert.InRange(level, 2, 15));

        _game.Tap(nameof(RaceButton.OpenRacePanel));
        Assert.Contains("You finished #5!", _game.WaitFor<RaceFinishedPanel>().Texts());
        Assert.All(_game.Buttons(), button => Assert.Equal(nameof(RaceFinishedPanel.Continue), button.Name));
        _game.Tap(nameof(RaceFinishedPanel.Continue));
        _game.Play(0.5);
        Assert.Equal(1000, Coin.Instance.Quantity);

        _game.Tap(nameof(RaceButton.OpenRacePanel));
        Assert.Contains(_game.WaitFor<RaceStartedPanel>().Texts(), text => text.StartsWith("You finished #5 this time"));
    }

    [Fact]
    public void A_missed_race_is_reported_once()
    {
        _game.Visit(7).Dismiss<RaceStartedPanel>().Visit(8, hoursAway: 2);
        Assert.Equal(["Join race"], _game.Find<RaceButton>().Texts());
        Assert.All(RivalLevels, level => Assert.InRange(level, 3, 8));

        // Seven hours after the invitation, so the six hours are over and the player never joined.
        _game.Visit(9, hoursAway: 5).Tap(nameof(RaceButton.OpenRacePanel));
        Assert.Contains(_game.WaitFor<RaceStartedPanel>().Texts(), text => text.StartsWith("This race ended without you"));
        _game.Tap(nameof(RaceStartedPanel.Continue));

        Assert.False(_game.Shows<RaceButton>());
        Assert.False(_game.Visit(9).Shows<RaceButton>());
    }

    /// <summary>
    /// Races open every 48 hours after the last finish and stay open for 6. At 48 hours and 1
    /// second, 6 hours less 1 second remain; at 54 hours, 0. Exactly 48 hours is still too early,
    /// while 96 gives the full 6. More than 50 levels past the last finish, which was on level 22,
    /// the grid no longer counts: level 73 gets 6 full hours after 1 second, even at 50 hours,
    /// where the grid would leave 4.
    /// </summary>
    [Theory]
    [InlineData(20, 48 * Hour, null)]
    [InlineData(20, (48 * Hour) + 1, (6 * Hour) - 1)]
    [InlineData(20, 54 * Hour, 0)]
    [InlineData(20, (54 * Hour) + 1, null)]
    [InlineData(20, 96 * Hour, 6 * Hour)]
    [InlineData(72, 1, null)]
    [InlineData(73, 0, null)]
    [InlineData(73, 1, 6 * Hour)]
    [InlineData(73, 50 * Hour, 6 * Hour)]
    public void The_next_race_opens_on_the_grid_or_far_past_the_last_finish(int level, int sinceFinish, int? remaining)
    {
        _game.Stored["Level"] = level;
        _game.Start();
        App.Preferences.SetInt("LastFinishRaceLevel", 22);
        App.Preferences.SetInt("LastFinishRaceTime", Now - sinceFinish);
        // Stays null when no race is announced, which tells that case from a race with 0 seconds
        // left.
        int? announced = null;
        RaceLogic.OnStartRace.Add(seconds => announced = seconds);

        Race.UpdateRace();

        Assert.Equal(remaining, announced);
    }

    [Theory]
    [InlineData(22, 2000)]
    [InlineData(8, 1000)]
    public void A_result_left_waiting_is_shown_before_the_next_race_only_if_it_is_a_prize(int level, int coins)
    {
        _game.JoinFirstRace().Visit(level, hoursAway: level == 22 ? 1 : 6).Visit(level, hoursAway: 49);
        // The winner has a chest to claim before the invitation can show. The loser's result is
        // passed over, so there is nothing to tap.
        if (level == 22)
        {
            _game.OpenChest().Tap(nameof(RaceFinishedPanel.ClaimRewards));
        }

        _game.WaitFor<RaceStartedPanel>();
        Assert.True(Race.IsActiveRace);
        Assert.Equal(coins, Coin.Instance.Quantity);
    }

    [Fact]
    public void Quitting_at_a_prize_that_the_next_race_called_up_does_not_lose_it()
    {
        _game.JoinFirstRace().Visit(22, hoursAway: 1).Visit(22, hoursAway: 49).WaitFor<RaceFinishedPanel>();

        // A new visit with the prize still unclaimed stands for the player having quit.
        _game.Visit(22).OpenChest().Tap(nameof(RaceFinishedPanel.ClaimRewards));

        Assert.Equal(2000, Coin.Instance.Quantity);
        Assert.False(_game.Visit(22).Shows<RaceFinishedPanel>());
    }

    [Fact]
    public void A_result_that_opening_the_track_calls_up_stands_in_front_of_it_and_pays_once()
    {
        // A pause keeps the game running, so the button is what brings the waiting result up here,
        // not a new start.
        _game.JoinFirstRace().Visit(22, hoursAway: 1).Pause(TimeSpan.FromHours(49));
        _game.Tap(nameof(RaceButton.OpenRacePanel));
        _game.Play(0.5);

        Assert.Contains(_game.Buttons(), button => button.Name == nameof(RaceFinishedPanel.OpenChestBox));
        _game.OpenChest().Tap(nameof(RaceFinishedPanel.ClaimRewards));
        _game.Play(3);
        Assert.Equal((2000, false), (Coin.Instance.Quantity, _game.Shows<RaceFinishedPanel>()));
        Assert.True(_game.Shows<RaceStartedPanel>());
    }

    [Fact]
    public void Rivals_keep_up_with_a_quick_player_except_the_slow_one()
    {
        // The player has done 10 levels and no hours have passed, so the rivals move on the
        // player's progress alone. The rival of type 1 stays at 0, and the others end 1 to 3
        // levels behind.
        StoreRace(Roster(0, 0, 0, 0)).Visit(17);

        Assert.Equal([8, 0, 9, 7], RivalLevels);
    }

    [Fact]
    public void The_player_wins_ties_on_the_track()
    {
        // Level 12 is 5 levels done, level with two rivals, and the player still takes the first
        // medal.
        StoreRace(Roster(3, 5, 5, 2)).Visit(12).Tap(nameof(RaceButton.OpenRacePanel));
        _game.Play(1.5);

        // In the order of the lanes, with the player in the middle.
        var cars = _game.Find<LevelRacePanel>().FindAll<RaceCar>();
        var medals = cars.Select(car => car.FindAll<Picture>().Find(picture => picture.Active && picture.Art!.Contains("medal"))?.Art);
        Assert.Equal([null, "race/medal-3", "race/medal-1", "race/medal-2", null], medals);
        var lane = cars[0].Size.Y;
        Assert.Equal((120, lane), (cars[0].CarPosition(-2).Y, cars[0].CarPosition(16).Y));
        // Counts outside the track stop at its two ends. Level 5 of 15 lies a third of the way
        // along the lane less 320: in a lane of 1520 that is 120 + 400 = 520.
        Assert.Equal(120 + ((lane - 320) / 3), cars[0].CarPosition(5).Y, tolerance: 0.1f);
    }

    [Fact]
    public void Rivals_lose_no_ground_to_a_clock_moved_back()
    {
        StoreRace(Roster(3, 5, 5, 2)).Visit(12, hoursAway: -1);

        Assert.Equal([3, 5, 5, 2], RivalLevels);
    }

    [Fact]
    public void A_roster_is_stored_as_it_was_read() =>
        Assert.Equal(Roster(3, -1, 5, 2), RaceBotsWrapper.FromJson(Roster(3, -1, 5, 2))!.ToJson());

    /// <summary>
    /// In turn: text cut short, no object, no list, one rival instead of four, a fast index beyond
    /// the fourth, and an id outside 1 to 4.
    /// </summary>
    [Theory]
    [InlineData("{\"Bots\":[")]
    [InlineData("null")]
    [InlineData("{\"Bots\":null}")]
    [InlineData("{\"Bots\":[{\"Id\":1,\"Type\":3}],\"FastBotIndex\":1}")]
    [InlineData("{\"Bots\":[{\"Id\":1},{\"Id\":2},{\"Id\":3},{\"Id\":4}],\"FastBotIndex\":5}")]
    [InlineData("{\"Bots\":[{\"Id\":1},{\"Id\":2},{\"Id\":3},{\"Id\":9}],\"FastBotIndex\":1}")]
    public void A_damaged_roster_is_no_roster_and_ends_the_race(string roster)
    {
        StoreRace(roster).Visit(8).Tap(nameof(RaceButton.OpenRacePanel));

        _game.WaitFor<RaceFinishedPanel>();
        Assert.Null(Race.Bots);
    }

    [Theory]
    [InlineData(-24 * 400)]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(24 * 365 * 20)]
    public void A_clock_moved_under_the_track_leaves_a_way_out(int hours)
    {
        _game.JoinFirstRace().Pause(TimeSpan.FromHours(hours));
        _game.Play(2);
        _game.Dismiss<LevelRacePanel>().Tap(nameof(RaceButton.OpenRacePanel));
        _game.WaitFor<RaceFinishedPanel>();

        // Two taps in the middle of the screen must be enough to leave the result. The loop stops
        // early if one does it.
        for (var taps = 0; taps < 2 && _game.Shows<RaceFinishedPanel>(); taps++)
        {
            _game.Tap(_game.ScreenSize / 2);
            _game.Play(1);
        }

        Assert.False(_game.Shows<RaceFinishedPanel>() || _game.Shows<LevelRacePanel>());
    }

    [Fact]
    public void The_invitation_catches_up_after_a_pause_and_closes_when_the_time_is_up()
    {
        _game.Stored["Marvesk_Language"] = 2;
        _game.Visit(7).Pause(new TimeSpan(4, 57, 30));
        // In this language the text runs from seconds to hours. Six hours less 4:57:30 leave
        // 1:02:30, so a few seconds later it still ends in 02 minutes and 01 hour.
        Assert.Contains(_game.Find<RaceStartedPanel>().Texts(), text => text.EndsWith(":02:01"));

        // The two pauses add up to 5:59:55, which leaves at most 5 seconds to play.
        _game.Pause(new TimeSpan(1, 2, 25));
        _game.PlayUntil(() => !_game.Shows<RaceStartedPanel>(), seconds: 7);
        Assert.False(Race.IsActiveRace);
    }

    /// <summary>A race joined just now on level 7.</summary>
    private HeadlessGame StoreRace(string roster)
    {
        (_game.Stored["LastStartRaceTime"], _game.Stored["LastFinishRaceTime"]) = (Now, Now + (6 * Hour));
        (_game.Stored["LastStartRaceLevel"], _game.Stored["JoinToRace"], _game.Stored["UnCheckedRace"]) = (7, 1, 1);
        (_game.Stored["BotsDataInRace"], _game.Stored["RaceFirstOpen"]) = (roster, 0);
        // The values take effect on the visit that the caller makes next.
        return _game;
    }

    /// <summary>
    /// Takes up to four levels, in the order of ids 1 to 4; a fifth would run past the types. The
    /// update time is now, so a visit at the same hour gives the rivals no time to gain levels.
    /// </summary>
    private string Roster(params int[] levels)
    {
        int[] types = [2, 1, 3, 2];
        var bots = levels.Select((level, i) => FormattableString.Invariant(
            $$"""{"Id":{{i + 1}},"CompletedLevel":{{level}},"Type":{{types[i]}},"LastUpdateRankTime":{{Now}}}"""));
        // The index counts from 1 and names the third rival, the one of type 3.
        return $$"""{"Bots":[{{string.Join(',', bots)}}],"FastBotIsFinishRace":false,"FastBotIndex":3,"BotCount":4}""";
    }
}
