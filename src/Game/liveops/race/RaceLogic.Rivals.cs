namespace Marvesk.Corvane.LiveOps.Race;

public sealed partial class RaceLogic
{
    // Minutes a level, from the first number up to but not including the second.
    private readonly (int Min, int Max) m_SlowPlayerLevelUpTime = (25, 35);
    private readonly (int Min, int Max) m_NormalPlayerLevelUpTime = (20, 25);
    private readonly (int Min, int Max) m_FastPlayerLevelUpTime = (15, 20);

    /// <summary>Draws the minutes that a rival takes for one level.</summary>
    public int GetRandomTime(BotType botType)
    {
        var (min, max) = botType switch
        {
            BotType.Fast => m_FastPlayerLevelUpTime,
            BotType.Slow => m_SlowPlayerLevelUpTime,
            _ => m_NormalPlayerLevelUpTime,
        };
        return App.Random.Next(min, max);
    }

    /// <summary>Moves the rivals on with the clock, up to the race's end. All but the slow one stay on the player's heels.</summary>
    private void UpdateBots()
    {
        LoadData();
        if (Bots is not { } roster)
        {
            return;
        }

        var until = Now + Math.Min(RaceTimeRemainingInSeconds, 0);
        var firstNormal = Array.Find(roster.Bots, bot => bot.Type == BotType.Normal).Id;
        foreach (var bot in roster.Bots)
        {
            var minutesPerLevel = GetRandomTime(bot.Type);
            var caughtUp = bot.Type switch
            {
                BotType.Fast => Math.Max(bot.CompletedLevel, CompletedRaceLevel - 1),
                BotType.Normal => Math.Max(bot.CompletedLevel, CompletedRaceLevel - (bot.Id == firstNormal ? 2 : 3)),
                _ => bot.CompletedLevel,
            };
            // A clock that was moved back takes nothing away: the rival waits until it has caught up.
            var gained = Math.Max(0, (until - bot.LastUpdateRankTime) / 60 / minutesPerLevel);
            roster.SetBot(bot.Id, bot with
            {
                CompletedLevel = caughtUp + gained,
                LastUpdateRankTime = bot.LastUpdateRankTime + (gained * minutesPerLevel * 60),
            });
        }

        NormalizedBots(roster);
        roster.FastBotIsFinishRace = roster.GetBotByIndex(roster.FastBotIndex).CompletedLevel >= m_RaceLevelCount;
        SaveBots();
    }

    /// <summary>Winds the race back to the moment when the fast rival crossed the line, each rival at its own pace.</summary>
    private void NormalizedBots(RaceBotsWrapper roster)
    {
        var over = roster.GetBotByIndex(roster.FastBotIndex).CompletedLevel - m_RaceLevelCount;
        if (over <= 0)
        {
            return;
        }

        var minutesOver = GetRandomTime(BotType.Fast) * over;
        foreach (var bot in roster.Bots)
        {
            var pace = bot.Type == BotType.Normal ? BotType.Normal : BotType.Slow;
            var lost = bot.Id == roster.FastBotIndex ? over : minutesOver / GetRandomTime(pace);
            roster.SetBot(bot.Id, bot with { CompletedLevel = bot.CompletedLevel - lost });
        }
    }
}
