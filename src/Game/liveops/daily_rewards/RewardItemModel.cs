using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui;

/// <summary>One day or one chest, ready to be shown and granted. Each array has a slot for every entry, with the stars last.</summary>
/// <param name="Rewards">Null where an entry's type grants nothing.</param>
/// <param name="Collected">A day has been claimed; a chest's price had been reached when the panel was last refreshed.</param>
public readonly record struct RewardItemModel(IReward?[] Rewards, RewardType[] RewardsType, int[] RewardsAmount, bool Collected)
{
    public IEnumerable<RewardCaption> Captions => RewardsType.Zip(RewardsAmount, (type, amount) => new RewardCaption(type, amount));

    public IEnumerable<RewardCaption> CaptionsWithoutStars => Captions.Where(caption => caption.Type != RewardType.Star);
}
