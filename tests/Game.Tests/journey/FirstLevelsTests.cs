/*
 * Plays one new player through thirty levels and several days, then compares the whole record with
 * what should have come up and when. The levels and the times away are chosen together: moving one
 * shifts the races, the daily rewards and the coins checked further down. NewPlayer does the
 * playing and notes the level index at each panel. The checks read that record, the reported
 * events and the stored amounts only after the last return home.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;
using Pelloran.Desktop.Services;

namespace Pelloran.Game.Tests.Journey;

public sealed class FirstLevelsTests
{
    private static readonly TimeSpan s_day = TimeSpan.FromDays(1);

    [Fact]
    public void A_new_player_meets_everything_on_the_way_through_thirty_levels()
    {
        using var game = new HeadlessGame();
        var player = new NewPlayer(game).ComeBack();
        var firstCoins = Coin.Instance.Quantity;

        // The first race is won within the day. The second opens two days later, and is lost overnight.
        player.WinUpTo(7).DawdleThenWin().WinUpTo(11);
        // WinUpTo(21) leaves the player at home on level 22, and opening the race panel there
        // brings the result, hence the 22 among the finished races below.
        player.ComeBack(TimeSpan.FromHours(1)).WinUpTo(21).Open(nameof(RaceButton.OpenRacePanel));
        player.ComeBack(s_day).WinUpTo(25);
        player.ComeBack(s_day).WinUpTo(27);
        player.ComeBack(s_day).Open(nameof(RaceButton.OpenRacePanel)).WinUpTo(29);
        player.ComeBack(s_day).WinUpTo(30).ComeBack();

        int[] levels = [.. Enumerable.Range(1, 30)];
        var difficulties = levels.ToDictionary(level => level, LevelRepository.Shipped.GetDifficultyOfLevelByIndex);
        // The index still names the level just won while its completion panel is up, whereas
        // panels at home are noted under the level to be played next.
        Assert.Equal(levels, player.LevelsThatBrought<LevelCompletePanel>());
        Assert.Equal(levels.Where(level => difficulties[level] != DifficultType.Normal), player.LevelsThatBrought<LevelDifficultyView>());
        // Only DawdleThenWin loses, and it plays level 8 because WinUpTo(7) stopped there.
        Assert.Equal([8], player.LevelsThatBrought<FailedPanel>());
        Assert.Equal([5, 15], player.LevelsThatBrought<RateUsPanel>());
        Assert.InRange(player.LevelsThatBrought<AdScreen>().First(), 11, 21);

        Assert.Equal([6, 10, 15, 20], player.LevelsThatBrought<ClaimBoosterPanel>());
        // The text after the last colon names the tutorial, so
        // tutorial_started:BoosterTutorial:Scissor gives Scissor.
        Assert.Equal(
            ["StartGameTutorial", "Scissor", "Freezer", "Shuffle", "Hammer", "DailyReward"],
            game.DesignEvents().Where(id => id.StartsWith("tutorial_started")).Select(id => id.Split(':')[^1]));
        // A free pack holds three and the tutorial spends one, which leaves two. The scissor ends
        // one higher, so one more was gained on the way.
        Assert.Equal([3, 2, 2], new[] { "Scissor", "Freezer", "Shuffle" }.Select(kind => App.Preferences.GetInt($"NumberOf{kind}")));

        Assert.Equal([7, 26], player.LevelsThatBrought<RaceStartedPanel>());
        Assert.Equal([7], player.LevelsThatBrought<RaceTutorialPanel>());
        Assert.Equal([22, 28], player.LevelsThatBrought<RaceFinishedPanel>());

        Assert.Equal([25], player.LevelsThatBrought<EventsButtonTutorial>());
        Assert.Equal([25], player.LevelsThatBrought<DailyRewardTutorialPanel>());
        Assert.Equal([25, 26, 28, 30], player.LevelsThatBrought<ClaimRewardPanel>());
        Assert.Equal([30], player.LevelsThatBrought<ClaimChestPanel>());
        Assert.Equal(5 + 8 + 10 + 10, Star.StarsCount);

        const int FirstRank = 1000, FourDays = 50 + 75 + 100, FirstChest = 200;
        // Rewards go by difficulty and count once per level, so the lost attempt at level 8 adds
        // nothing.
        var won = difficulties.Values.Sum(GameConfig.LevelReward);
        Assert.Equal(firstCoins + won + FirstRank + FourDays + FirstChest, Coin.Instance.Quantity);
    }
}
