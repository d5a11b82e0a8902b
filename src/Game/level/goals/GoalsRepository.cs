namespace Marvesk.Corvane.Goals;

/// <summary>How many ropes of each goal colour are still to be collected.</summary>
public sealed class GoalsRepository
{
    private readonly Dictionary<int, int> m_goals = [];

    public bool AllCollected => m_goals.Values.All(count => count <= 0);

    /// <exception cref="ArgumentException">The colour is a goal already.</exception>
    public void AddGoal(int goalIndex, int count) => m_goals.Add(goalIndex, count);

    /// <returns>-1 for a colour that is not a goal.</returns>
    public int GetGoalCountByIndex(int goalIndex) => m_goals.GetValueOrDefault(goalIndex, -1);

    public void UpdateGoal(int goalIndex, int count)
    {
        if (m_goals.ContainsKey(goalIndex))
        {
            m_goals[goalIndex] = count;
        }
    }
}
