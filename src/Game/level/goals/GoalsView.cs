/*
 * Hands out a fixed row of slots to goal colours and finds them again by colour index. The
 * constructor builds the slots and Initialize gathers them into the array that AddGoal draws from,
 * so Initialize must come first. The remaining calls need a colour that has been added.
 */
namespace Marvesk.Corvane.Goals;

/// <summary>The slots of the goals panel, filled in the order of the goals.</summary>
public sealed class GoalsView : Row
{
    private readonly Dictionary<int, GoalItem> m_availableGoalItems = [];
    private GoalItem[] m_goalItem = [];

    public GoalsView(int slots)
    {
        Gap = 28;
        for (var i = 0; i < slots; i++)
        {
            Add(new GoalItem());
        }
    }

    public void Initialize() => m_goalItem = [.. Children.OfType<GoalItem>()];

    public void AddGoal(Color color, int colorIndex, int count)
    {
        // The number of goals so far is the index of the next slot: the third goal takes slot 2.
        // There may be no more goals than slots.
        var slot = m_goalItem[m_availableGoalItems.Count];
        slot.InitializeItem(color, count);
        m_availableGoalItems.Add(colorIndex, slot);
    }

    /// <summary>Where the slot is on the screen.</summary>
    public Vector2 GetGoalItemPosition(int goalIndex) => m_availableGoalItems[goalIndex].ScreenPosition;

    public void UpdateGoal(int colorIndex, int count) => m_availableGoalItems[colorIndex].UpdateCounter(count);

    public void CompleteGoal(int colorIndex) => m_availableGoalItems[colorIndex].CompleteGoal();
}
