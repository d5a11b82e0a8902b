namespace Marvesk.Corvane.LiveOps;

/// <summary>What a slot shows of one reward.</summary>
public readonly record struct RewardCaption(RewardType Type, int Amount)
{
    /// <summary>A description counts all unlimited hearts in minutes, whereas an entry of hours holds hours.</summary>
    public string Describe() => RewardUtils.GetItemDescription(Type, Type == RewardType.HeartInfinity_Hour ? Amount * 60 : Amount);
}
