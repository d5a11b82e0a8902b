using System.Globalization;
using _Codes.FirebaseServices;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Harness;

/// <summary>Visits to the race and the daily rewards.</summary>
public static class LiveEventsPlay
{
    private static readonly UIStateEnum[] s_offers = [UIStateEnum.RemoveAdsState, UIStateEnum.BundlePopup, UIStateEnum.RateUs];

    /// <summary>Starts the game on a level after a time away, and turns down whatever the menu offers besides the live events.</summary>
    public static HeadlessGame Visit(this HeadlessGame game, int level, double hoursAway = 0)
    {
        game.Stored["Level"] = level;
        game.Restart(TimeSpan.FromHours(hoursAway)).WaitAtHome();
        while (game.Runtime.Stage.Root.FindAll<UiPanel>().Find(panel => panel.Active && s_offers.Contains(panel.State)) is { } offer)
        {
            offer.ClosePanel();
            game.Play(0.6);
        }

        return game;
    }

    /// <summary>Joins the race that opens on level 7, reads its rules and stands at the track.</summary>
    public static HeadlessGame JoinFirstRace(this HeadlessGame game)
    {
        game.Visit(level: 7).Tap(nameof(RaceStartedPanel.JoinRace));
        game.WaitFor<RaceTutorialPanel>();
        return game.Dismiss<RaceTutorialPanel>();
    }

    /// <summary>Closes a panel with its own button, and waits until it has gone.</summary>
    public static HeadlessGame Dismiss<T>(this HeadlessGame game) where T : UiPanel
    {
        game.WaitFor<T>();
        game.Tap(nameof(UiPanel.ClosePanel));
        game.PlayUntil(() => !game.Shows<T>());
        return game;
    }

    /// <summary>Stores a calendar that has been seen before, with a day to claim today.</summary>
    public static HeadlessGame WithDailyStreak(this HeadlessGame game, int day, int stars = 0)
    {
        game.Stored["DailyRewardFirstOpen"] = 0;
        game.Stored["ClaimedDailyBoxTime"] = (game.Time.Now - DateTime.UnixEpoch).Days - 1;
        game.Stored["NextDailyRewardIndex"] = day;
        game.Stored["StarQuantity"] = stars;
        return game;
    }

    /// <summary>Taps the day that can be claimed, and waits for the popup with its rewards.</summary>
    public static ClaimRewardPanel TapToday(this HeadlessGame game)
    {
        game.WaitFor<DailyRewards>();
        game.Tap(nameof(DailyRewardItem.ClaimReward));
        return game.WaitFor<ClaimRewardPanel>();
    }

    /// <summary>Brings a push message for each amount of coins, and lets a frame pass for their rewards to be announced.</summary>
    public static HeadlessGame Push(this HeadlessGame game, params int[] coins) =>
        game.Push([.. coins.Select(amount => ("CoinReward", amount))]);

    /// <summary>Brings a push message for each reward, named as a message names it.</summary>
    public static HeadlessGame Push(this HeadlessGame game, params (string Name, int Amount)[] rewards)
    {
        foreach (var (name, amount) in rewards)
        {
            var data = new Dictionary<string, string> { [name] = amount.ToString(CultureInfo.InvariantCulture) };
            game.Find<PushInbox>().MessageReceived.Raise(new PushMessage($"message-{Guid.NewGuid()}", Data: data));
        }

        game.Step();
        return game;
    }

    /// <summary>Opens the chest that is shown, or about to be, and waits for what it holds.</summary>
    public static HeadlessGame OpenChest(this HeadlessGame game)
    {
        game.Tap(nameof(ClaimChestPanel.OpenChestBox));
        game.Play(1);
        return game;
    }
}
