using Marvesk.Corvane.GameLogic;

namespace Marvesk.Corvane.Ui.Animation;

/// <summary>Flies one icon for each rope that a reward will release in the next level.</summary>
public sealed class ReleaseRopeParticle() : ReceiveCurrencyParticle("icons/rope-knot", icons: 5, iconSize: 140)
{
    public static EngineEvent OnReceivedReward { get; } = new();

    public void ShowRewardParticle(int amount) => ShowParticle(amount, amountReference: true);

    protected override void OnCreate() => Listen(RopeReleaser.OnClaimReleaseRopeReward, ShowRewardParticle);

    protected override void ReceivedCoin() => OnReceivedReward.Raise();
}
