using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The rivals of one race, in the shape in which they are stored.</summary>
public sealed class RaceBotsWrapper
{
    private static readonly BotType[] s_field = [BotType.Slow, BotType.Normal, BotType.Normal, BotType.Fast];

    /// <summary>Draws a fresh roster, with every rival on the start line.</summary>
    public RaceBotsWrapper(int startTime)
    {
        List<BotType> pool = [.. s_field];
        Bots = new Bot[pool.Count];
        for (var id = 1; id <= BotCount; id++)
        {
            var drawn = App.Random.Next(pool.Count);
            SetBot(id, new Bot(id, 0, pool[drawn], startTime));
            pool.RemoveAt(drawn);
        }

        FastBotIndex = Bots.Single(bot => bot.Type == BotType.Fast).Id;
    }

    [JsonConstructor]
    private RaceBotsWrapper(Bot[]? bots, int fastBotIndex) => (Bots, FastBotIndex) = (bots ?? [], fastBotIndex);

    public Bot[] Bots { get; }

    public bool FastBotIsFinishRace { get; set; }

    /// <summary>Counted from 1, like every index of the roster.</summary>
    public int FastBotIndex { get; }

    public int BotCount => Bots.Length;

    private bool IsWhole => Bots.Select(bot => bot.Id).SequenceEqual(Enumerable.Range(1, s_field.Length)) && Holds(FastBotIndex);

    /// <returns>Null for a text that is not a whole roster.</returns>
    public static RaceBotsWrapper? FromJson(string json)
    {
        try
        {
            return json != "" && JsonSerializer.Deserialize<RaceBotsWrapper>(json) is { IsWhole: true } roster ? roster : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    public Bot GetBotByIndex(int index) => Bots[SlotOf(index)];

    public void SetBot(int index, Bot bot) => Bots[SlotOf(index)] = bot;

    private bool Holds(int index) => index >= 1 && index <= BotCount;

    private int SlotOf(int index) => Holds(index) ? index - 1 : throw new ArgumentOutOfRangeException(null, "Out of range!");
}
