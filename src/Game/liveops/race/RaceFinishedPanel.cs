/*
 * Settles a finished race with the player. On showing, UpdatePanel asks RaceLogic for the rank,
 * then either fills a chest or hides it and offers the consolation. ClaimRewards pays and leaves
 * through Continue.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The player's rank, and for the first three a chest of coins.</summary>
public sealed partial class RaceFinishedPanel : ChestPanel
{
    /// <summary>
    /// Null until UpdatePanel meets a winning rank; until then ClaimRewards pays nothing.
    /// </summary>
    private IReward? m_reward;

    public override UIStateEnum State => UIStateEnum.RaceFinishedPanel;

    private static RaceLogic Race => RaceLogic._instance;

    public override void ShowPanel()
    {
        FadeInPanel();
        UpdatePanel();
    }

    public override void ClaimRewards()
    {
        m_reward?.Execute();
        Continue();
    }

    public void Continue()
    {
        // Clears the waiting result before it updates the race; were the result still set, a due
        // race would bring this panel up again instead of opening.
        Race.ClaimedReward();
        UiManager.ClosePanel(UIStateEnum.LevelRacePanel);
        ClosePanel();
    }

    private void UpdatePanel()
    {
        var rank = Race.PlayerRank();
        var won = rank <= RaceLogic.LastWinningRank;
        m_Description.ShowWithIndex("panels/race/finish-description", rank);
        m_Medal.Rank = rank;
        m_Consolation.Active = m_ContinueButton.Active = !won;
        if (!won)
        {
            HideChest();
            return;
        }

        // Rank 1 reads index 0, 1000 coins; rank 3 reads index 2, 250.
        var coins = Race.GetRaceReward();
        m_reward = new CoinReward(coins, RaceLogic.RewardItemType);

        // Chests are numbered from the humblest.
        FillChest(RaceLogic.LastWinningRank + 1 - rank, [new RewardCaption(RewardType.Coin, coins)]);
        IdleChest();
    }
}
