/*
 * Shows one day and takes its claim. The owner passes a callback to Initialize and a model to
 * UpdateRewardItem; a tap then reaches ClaimReward, which runs the callback and lets TurnDone
 * change the look after a short delay. The model must list the stars last, as StarReward and the
 * star count both read the final entry.
 */
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>One day of the calendar.</summary>
public sealed partial class DailyRewardItem : Element
{
    private const float DoneLookDelay = 0.3f;

    private bool m_claimable;
    private Action? m_onClaimReward;

    public RewardItemModel DailyRewards { get; private set; }

    public IReward? StarReward => DailyRewards.Rewards[^1];

    public Vector2 StarIconPosition => m_StarIcon.ScreenPosition;

    public void Initialize(Action onClaim) => m_onClaimReward = onClaim;

    public void UpdateRewardItem(RewardItemModel model, bool claimable)
    {
        // Ends a TurnDone that is still waiting, which would otherwise lay the done look over the
        // new model.
        StopRoutines();
        (DailyRewards, m_claimable) = (model, claimable);
        ShowLook(model.Collected, claimable);
        RewardSlot.Fill(m_Slots, model.CaptionsWithoutStars);
        m_StarsCountText.Text = $"{model.RewardsAmount[^1]}";
    }

    public void ClaimReward()
    {
        if (m_claimable)
        {
            // Cleared before the callback, so a second tap in the 0.3 seconds before the look
            // changes claims nothing.
            m_claimable = false;
            Run(TurnDone());
            m_onClaimReward?.Invoke();
        }
    }

    /// <summary>
    /// A claimable card swells and shrinks between 0.998 and 1.022 of its size; otherwise the scale
    /// goes back to 1.
    /// </summary>
    protected override void OnUpdate() => Scale = new Vector3(m_claimable ? 1.01f + (0.012f * MathF.Sin(App.Clock.UnscaledTime * 5)) : 1);

    private IEnumerable<Wait> TurnDone()
    {
        yield return Wait.Seconds(DoneLookDelay);
        ShowLook(done: true, claimable: false);
        m_CompleteObject.Punch(0.5f, 0.3f);
    }

    private void ShowLook(bool done, bool claimable)
    {
        m_Card.Hue = claimable ? Hue.Gold : Hue.Cream;
        m_Card.Interactable = m_ClaimRewardBackground.Active = m_ClaimStarBackground.Active = claimable;
        m_IncompleteObject.Active = !done;
        m_CompleteObject.Active = done;
        m_Contents.Opacity = done ? 0.45f : 1;
    }
}
