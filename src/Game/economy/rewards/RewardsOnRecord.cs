using System.Globalization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>
/// Rewards that have been earned and not yet granted, kept with the player's progress so that a game closed in between still has
/// them at its next start. The store writes each frame's changes together: keep the record in the frame that marks the rewards
/// earned, and forget it in the frame that grants them, and they are never lost and never paid twice.
/// </summary>
/// <param name="key">The preference key. Its text is a note, then the rewards as type:amount pairs: "3|1:200,4:1".</param>
/// <param name="create">Makes a reward again from its type and amount; null for a type that it does not grant.</param>
public sealed class RewardsOnRecord(string key, Func<RewardType, int, IReward?> create)
{
    public bool IsKept => App.Preferences.Has(key);

    /// <summary>What the keeper wrote beside the rewards, such as the number of a chest; 0 when nothing is kept.</summary>
    public int Note => Split().Note;

    /// <summary>Keeps these rewards in place of those kept before. Each is one amount of one thing.</summary>
    public void Keep(IEnumerable<IReward> rewards, int note = 0)
    {
        var pairs = rewards.Select(reward => string.Create(CultureInfo.InvariantCulture, $"{(int)reward.RewardType()}:{reward.GetCount}"));
        App.Preferences.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{note}|{string.Join(',', pairs)}"));
    }

    /// <summary>Keeps these rewards beside those kept before.</summary>
    public void Add(IEnumerable<IReward> rewards) => Keep([.. Rewards(), .. rewards], Note);

    /// <summary>The rewards kept, made anew: granting one does not forget it.</summary>
    public List<IReward> Rewards() => [.. Split().Pairs.Select(pair => create(pair.Type, pair.Amount)).OfType<IReward>()];

    public void Forget() => App.Preferences.Delete(key);

    // A damaged record gives what can be read of it, never an error: a lost reward is better than a game that cannot start.
    private (int Note, List<(RewardType Type, int Amount)> Pairs) Split()
    {
        var text = App.Preferences.GetString(key);
        var bar = text.IndexOf('|', StringComparison.Ordinal);
        var note = bar > 0 && int.TryParse(text.AsSpan(0, bar), CultureInfo.InvariantCulture, out var number) ? number : 0;
        List<(RewardType, int)> pairs = [];
        foreach (var pair in text[(bar + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            if (parts.Length == 2
                && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var type)
                && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var amount)
                && amount > 0)
            {
                pairs.Add(((RewardType)type, amount));
            }
        }

        return (note, pairs);
    }
}
