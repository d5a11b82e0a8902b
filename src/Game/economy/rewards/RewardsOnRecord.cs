using System.Globalization;

namespace Marvesk.Corvane.LiveOps;

/// <summary>
/// Rewards that have been earned and not yet granted, kept with the player's progress so that a game closed in between still has
/// them at its next start. The store writes each frame's changes together: keep the record in the frame that marks the rewards
/// earned, and grant it in the frame that pays them, and they are never lost and never paid twice. Rewards on record are never
/// replaced: they stand until they are granted.
/// </summary>
/// <param name="key">Its text is a note, then the rewards as type:amount pairs: "3|1:200,4:1".</param>
/// <param name="create">Makes a reward again from its type and amount; null for a type that it does not grant.</param>
public sealed class RewardsOnRecord(PrefsKeys key, Func<RewardType, int, IReward?> create)
{
    public bool IsKept => App.Preferences.Has(key);

    /// <summary>What the keeper wrote beside the rewards, such as the number of a chest; 0 when nothing is kept.</summary>
    public int Note => Split().Note;

    /// <summary>A record of coins alone, paid under this item type.</summary>
    public static RewardsOnRecord OfCoins(PrefsKeys key, string itemType) =>
        new(key, (type, amount) => type == RewardType.Coin ? new CoinReward(amount, itemType) : null);

    /// <summary>Keeps these rewards, each one amount of one thing, unless others are kept: those stand, and these are not kept.</summary>
    public void Keep(IEnumerable<IReward> rewards, int note = 0)
    {
        if (!IsKept)
        {
            Write(rewards, note);
        }
    }

    /// <summary>Keeps these rewards beside those kept before.</summary>
    public void Add(IEnumerable<IReward> rewards) => Write([.. Rewards(), .. rewards], Note);

    /// <summary>Doubles every reward kept, and writes this note beside them in place of the old one. Nothing kept, nothing done.</summary>
    public void Double(int note)
    {
        if (IsKept)
        {
            var rewards = Rewards();
            rewards.ForEach(static reward => reward.DoubleReward());
            Write(rewards, note);
        }
    }

    /// <summary>The rewards kept, made anew: granting one does not forget it.</summary>
    public List<IReward> Rewards() => [.. Split().Pairs.Select(pair => create(pair.Type, pair.Amount)).OfType<IReward>()];

    /// <summary>Grants the rewards kept and forgets them, in one frame.</summary>
    public void Grant()
    {
        var rewards = Rewards();
        Forget();
        rewards.ForEach(static reward => reward.Execute());
    }

    public void Forget() => App.Preferences.Delete(key);

    private void Write(IEnumerable<IReward> rewards, int note)
    {
        var pairs = rewards.Select(reward => string.Create(CultureInfo.InvariantCulture, $"{(int)reward.RewardType()}:{reward.GetCount}"));
        App.Preferences.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{note}|{string.Join(',', pairs)}"));
    }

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
