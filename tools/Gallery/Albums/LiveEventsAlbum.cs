/*
 * Poses the level race, the daily rewards, the new year gift and pushed rewards. Each pose is a
 * chain of visits: the player comes back at a given level, some hours later, and taps through
 * panels as they open. Track and Calendar set up the two events, Claim builds on Calendar, and Of
 * adds the closing play. The order of visits matters, since a later one continues from what the
 * earlier one stored.
 */
using _Codes.FirebaseServices;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Ui;

namespace Pelloran.Gallery.Albums;

internal sealed class LiveEventsAlbum : IAlbum
{
    /// <summary>
    /// Level and hours decide how a race stands: level 22 after 3 hours has won, level 8 after 7
    /// hours has lost, and level 12 after 1.2 hours is still racing. The missed race is one that
    /// was offered but never joined before 7 hours went by.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("race-intro", game => game.Visit(7)),
        Of("race-missed", game => game.Visit(7).Visit(8, hoursAway: 7).Tap(nameof(RaceButton.OpenRacePanel))),
        Of("race-rules", game => game.JoinFirstRace().Tap(nameof(LevelRacePanel.ShowTutorial))),
        Of("race-start", game => game.JoinFirstRace()),
        Of("race-track", game => Peek(Track(game, level: 12, hours: 1.2, seconds: 1.5), chest: 1), settle: 0.3),
        Of("race-won", game => Track(game, level: 22, hours: 3, seconds: 1.4)),
        Of("race-chest", game => Track(game, level: 22, hours: 3, seconds: 3)),
        Of("race-prize", game => Track(game, level: 22, hours: 3, seconds: 3).OpenChest(), settle: 0),
        Of("race-lost", game => Track(game, level: 8, hours: 7, seconds: 3)),
        Of("daily-tour", game => game.Visit(25)),
        Of("daily-rules", game => game.Visit(25).Tap(nameof(EventsButtonTutorial.ShowEventPanel)), settle: 1.4),
        Of("daily-calendar", game => Calendar(game, day: 4, stars: 45)),
        Of("daily-claim", game => Calendar(game, day: 7, stars: 0).TapToday()),
        Of("daily-waiting", game => Peek(Claim(game, day: 2, stars: 5), chest: 2), settle: 0.3),
        Of("daily-chest", game => Claim(game, day: 3, stars: 25)),
        Of("daily-chest-silver", game => Claim(game, day: 3, stars: 55).OpenChest(), settle: 0),
        Of("daily-chest-gold", game => Claim(game, day: 3, stars: 95).OpenChest(), settle: 0),
        Of("events-home", game => Claim(game, day: 1, stars: 0).Dismiss<DailyRewards>().Visit(60)
            .Dismiss<RaceStartedPanel>()),
        Of("events-new-year", game => NewYear(game)),
        Of("events-share", game => NewYear(game).Tap(nameof(NowruzGiftPopup.ClaimGift2X))),
        Of("events-push", game => game.Visit(3).Push(
            ("CoinReward", 500), ("UnlimitedHeartReward", 90), ("HammerBoosterReward", 2), ("FreezeBoosterReward", 1))),
    ];

    /// <summary>
    /// The pose runs first, then the settling time. Zero is for poses that already end at the right
    /// moment, such as a chest just opened.
    /// </summary>
    private static Shot Of(string name, Action<HeadlessGame> pose, double settle = 0.8) => new(name, game =>
    {
        pose(game);
        game.Play(settle);
    });

    private static HeadlessGame Track(HeadlessGame game, int level, double hours, double seconds)
    {
        // The race is joined first and the level reached afterwards, so the progress counts
        // towards it.
        game.JoinFirstRace().Visit(level, hours).Tap(nameof(RaceButton.OpenRacePanel));
        game.Play(seconds);
        return game;
    }

    private static HeadlessGame Calendar(HeadlessGame game, int day, int stars) => game.WithDailyStreak(day, stars).Visit(26);

    private static HeadlessGame Claim(HeadlessGame game, int day, int stars)
    {
        // Today's reward is tapped, then claimed in the panel that opens; the second of play lets
        // the stars and any chest arrive.
        Calendar(game, day, stars).TapToday();
        game.Tap(nameof(ClaimRewardPanel.ClaimReward));
        game.Play(1);
        return game;
    }

    /// <summary>
    /// Chests in hidden panels are left out before counting, and counting starts at zero, so chest
    /// 1 is the second one visible. Too few visible chests throws.
    /// </summary>
    private static void Peek(HeadlessGame game, int chest) =>
        game.Tap(game.Runtime.Stage.Root.FindAll<ChestItem>().FindAll(item => item.IsActiveInScene)[chest]);

    private static HeadlessGame NewYear(HeadlessGame game)
    {
        // The clock is moved to Nowruz before the visit, so the game finds the holiday when it
        // opens.
        game.Time.Now = new DateTime(2026, 3, 21, 12, 0, 0);
        return game.Visit(3);
    }
}
