/*
 * Draws one goal as a rope tinted in its colour, with a corner that holds either the number left
 * or a tick. The slot starts inactive: InitializeItem tints it, shows the count and brings it into
 * view, UpdateCounter rewrites the number with a punch, and CompleteGoal swaps the number for the
 * tick.
 */
namespace Marvesk.Corvane.Goals;

/// <summary>One slot of the goals panel: a rope in the goal's colour, and how many are left or a tick.</summary>
public sealed class GoalItem : Slab
{
    private readonly Picture m_RopeIcon = new("icons/rope-goal", 116) { At = new Vector2(0, -8) };
    private readonly Picture m_AcceptIcon = new("icons/check", 76) { Anchor = Align.BottomRight, At = new Vector2(14) };
    private readonly Badge m_CounterText = new(Hue.Purple) { Anchor = Align.BottomRight, At = new Vector2(8) };

    public GoalItem() : base(Hue.Cream)
    {
        (Size, Radius, Lip, Gloss, Active) = (new Vector2(148, 156), 40, 12, false, false);
        Children.Add([m_RopeIcon, m_CounterText, m_AcceptIcon]);
    }

    /// <summary>
    /// Read back from the icon's tint, so it is the goal's colour only after InitializeItem.
    /// </summary>
    public Color GoalColor => m_RopeIcon.Tint;

    public void InitializeItem(Color color, int count)
    {
        m_RopeIcon.Tint = color;
        m_CounterText.Label.Text = $"{count}";
        (m_AcceptIcon.Active, m_CounterText.Active, Active) = (false, true, true);
    }

    public void UpdateCounter(int count)
    {
        m_CounterText.Label.Text = $"{count}";
        m_RopeIcon.Punch(0.2f, 0.3f);
    }

    public void CompleteGoal() => (m_AcceptIcon.Active, m_CounterText.Active) = (true, false);
}
