/*
 * Joins the count of ropes per goal colour, the panel that shows it and the ropes that fly to it.
 * Initialize must run before AddGoalsIndex, which counts each colour's ropes through the getter
 * and fills a slot. CollectGoalOfRope lowers the stored count at once, while the slot's number
 * follows when the flying rope lands in Arrive.
 */
using Marvesk.Corvane.Elements;

namespace Marvesk.Corvane.Goals;

/// <summary>Counts down the ropes of a level's goal colours. It is no part of play: a level is won when no rope remains.</summary>
public sealed class GoalsPresenter : Element
{
    private readonly GoalsRepository m_GoalsRepository = new();
    private readonly GoalsView m_GoalsView = new(slots: 5) { Anchor = Align.Top, At = new Vector2(0, 250) };
    private readonly GoalParticles m_GoalParticles = new();
    private readonly RopeColors m_RopeColors;
    private IGetterItem? m_getterItem;
    private bool m_collectedAllGoal;

    public GoalsPresenter(RopeColors ropeColors)
    {
        (m_RopeColors, Stretch) = (ropeColors, Stretch.Both);
        Children.Add([m_GoalsView, m_GoalParticles]);
    }

    public EngineEvent OnCollectAllGoal { get; } = new();

    public void Initialize(IGetterItem getterItem)
    {
        m_getterItem = getterItem;
        m_GoalsView.Initialize();
    }

    public void AddGoalsIndex(IEnumerable<int> goalsIndex)
    {
        foreach (var goal in goalsIndex)
        {
            var count = m_getterItem!.GetAllRope().Count(rope => rope.RopeColorIndex == goal);
            m_GoalsRepository.AddGoal(goal, count);
            m_GoalsView.AddGoal(m_RopeColors.GetColorByIndex(goal), goal, count);
        }
    }

    /// <returns>Whether the rope counted for a goal.</returns>
    public bool CollectGoalOfRope(int ropeColorIndex, Vector2 collectPosition)
    {
        // A colour that is no goal yields -1, so left is -2; a goal already at 0 gives -1. Both
        // are refused, while a last rope gives 0 and passes.
        var left = m_GoalsRepository.GetGoalCountByIndex(ropeColorIndex) - 1;
        if (left < 0)
        {
            return false;
        }

        // Stored before the flight, so that another rope of the colour collected meanwhile counts
        // from the new number: from 3, two quick calls carry 2 and 1.
        m_GoalsRepository.UpdateGoal(ropeColorIndex, left);
        m_GoalParticles.PlayParticle(
            () => Arrive(ropeColorIndex, left),
            App.Stage.Camera!.WorldToScreen(new Vector3(collectPosition, 0)),
            m_GoalsView.GetGoalItemPosition(ropeColorIndex),
            m_RopeColors.GetColorByIndex(ropeColorIndex));
        return true;
    }

    private void Arrive(int colorIndex, int left)
    {
        m_GoalsView.UpdateGoal(colorIndex, left);
        if (left == 0)
        {
            m_GoalsView.CompleteGoal(colorIndex);
        }

        // The stored counts can all be zero while ropes are still in the air. The first landing
        // after that raises the event, and the flag keeps later landings from raising it again.
        if (!m_collectedAllGoal && m_GoalsRepository.AllCollected)
        {
            m_collectedAllGoal = true;
            OnCollectAllGoal.Raise();
        }
    }
}
