/*
 * Lays out the claim dialog: reward cards over a sunburst, a button that claims, one that doubles
 * by advertisement, and confetti. The doubling button is kept in a field because the panel hides
 * it when no doubling is on offer.
 */
namespace Marvesk.Corvane.LiveOps.DailyRewards;

public sealed partial class ClaimRewardPanel
{
    /// <summary>
    /// As many columns as cards, which puts them in one row.
    /// </summary>
    private readonly RewardCards m_RewardsItems = new(DailyRewardItem.Slots, columns: DailyRewardItem.Slots, width: 270);
    private readonly Element m_ShowAdsButton;

    public ClaimRewardPanel() => Children.Add(
    [
        new Dialog("panels/daily-reward/claim-title")
        {
            Content =
            {
                new Element { Size = new(Dialog.ContentWidth, 500), Children = { new Sunburst(640), m_RewardsItems } },
                new SlabButton(Hue.Green, ClaimReward) { Term = "panels/chest/claim" },
                (m_ShowAdsButton = new SlabButton(Hue.Orange, RewardsDoubleByShowAd) { Term = "panels/daily-reward/claim-double" }),
            },
        },
        Festive.ConfettiShower(),
    ]);
}
