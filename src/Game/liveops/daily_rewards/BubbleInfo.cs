/*
 * Marks one chest's price on the star meter and shows either the price or a tick. The meter gives
 * the price with SetStarCount before it calls CheckDoneBubbleTask, which compares the player's
 * stars with that stored price.
 */
namespace Marvesk.Corvane.LiveOps.DailyRewards;

/// <summary>A chest's price on the star meter, which turns into a tick once it is reached.</summary>
public sealed class BubbleInfo : Element
{
    private readonly Label m_AmountOfStar = new(TextStyles.Plain(36));
    private readonly Element m_StarBox;
    private readonly Element m_DoneBox;
    private int m_startPrice;

    public BubbleInfo()
    {
        Add(new Plate(Color.White.WithAlpha(0.55f)) { Size = new(6, 46) });
        m_StarBox = Add(new Plate(Hue.Purple.Face)
        {
            At = new(0, 70),
            Size = new(132, 56),
            Children = { new Row { Gap = 6, Children = { new Picture("icons/star", 42), m_AmountOfStar } } },
        });
        m_DoneBox = Add(new Picture("icons/check", 68) { At = m_StarBox.At });
    }

    public void SetPosition(float x) => At = At with { X = x };

    public void SetStarCount(int count) => (m_startPrice, m_AmountOfStar.Text) = (count, $"{count}");

    public void CheckDoneBubbleTask(int currentStar)
    {
        // The two tests are opposites, so one box shows and the other hides. A price of 30 turns
        // into the tick at 30 stars, not at 31.
        m_StarBox.Active = currentStar < m_startPrice;
        m_DoneBox.Active = currentStar >= m_startPrice;
    }
}
