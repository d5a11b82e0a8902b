namespace Marvesk.Corvane.LiveOps;

/// <summary>The place of one reward: the element that holds it, its icon and its words.</summary>
internal sealed record RewardSlot(Element Item, Picture Icon, Label Title)
{
    /// <summary>Fills slots from the front and hides the rest. Rewards beyond the last slot are not shown.</summary>
    /// <param name="words">What a slot says of its reward; by default, the reward's description.</param>
    public static void Fill(RewardSlot[] slots, IEnumerable<RewardCaption> rewards, Func<RewardCaption, string>? words = null)
    {
        Array.ForEach(slots, slot => slot.Item.Active = false);
        foreach (var (slot, reward) in slots.Zip(rewards))
        {
            (slot.Item.Active, slot.Icon.Art) = (true, reward.Type.Icon());
            slot.Title.Compose(() => words?.Invoke(reward) ?? reward.Describe());
        }
    }
}
