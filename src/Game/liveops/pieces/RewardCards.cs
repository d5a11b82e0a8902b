/*
 * Builds a fixed set of cards once and reuses them: Show fills as many as there are rewards and
 * hides the others, and Grow animates them afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marvesk.Corvane.LiveOps;

/// <summary>Rewards laid out as cards, as many as there are to show.</summary>
internal sealed class RewardCards : Grid
{
    private readonly RewardSlot[] m_slots;

    /// <summary>
    /// Lets callers construct the grid without an initializer for its required members, which the
    /// constructor vouches for.
    /// </summary>
    [SetsRequiredMembers]
    public RewardCards(int slots, int columns, float width = 232)
    {
        (Columns, Cell, Gap) = (columns, new Vector2(width, width * 1.14f), new Vector2(20));
        // Comes after the cell size is set, because Card reads Cell for its slab.
        m_slots = [.. Enumerable.Range(0, slots).Select(_ => Card(width))];
    }

    public void Show(IEnumerable<RewardCaption> rewards) => RewardSlot.Fill(m_slots, rewards);

    /// <summary>Has every card grow from nothing.</summary>
    public void Grow(float seconds)
    {
        foreach (var card in m_slots.Select(slot => slot.Item))
        {
            // Set at once, so no card shows at full size before its growth begins; hidden cards
            // are scaled too.
            card.Scale = Vector3.Zero;
            card.ScaleTo(1, seconds).Eased(Ease.OutBack);
        }
    }

    private RewardSlot Card(float width)
    {
        var icon = new Picture(null, width * 0.66f) { Anchor = Align.Top, At = new Vector2(0, width * 0.08f) };
        var title = new Label(TextStyles.Display(width * 0.25f, Hue.Blue))
        {
            Anchor = Align.Bottom,
            At = new Vector2(0, -18),
            Size = new Vector2(width - 20, width * 0.38f),
        };
        return new RewardSlot(Add(new Slab(Hue.Blue) { Size = Cell, Radius = 44, Children = { icon, title } }), icon, title);
    }
}
