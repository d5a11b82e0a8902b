/*
 * Builds a day's card as one large button that runs ClaimReward, with the rewards in a row and the
 * stars or a tick at the side. The parts are grouped by state, so that ShowLook can switch a whole
 * group with one flag.
 */
namespace Marvesk.Corvane.LiveOps.DailyRewards;

public sealed partial class DailyRewardItem
{
    /// <summary>The most rewards that a day shows beside its stars.</summary>
    public const int Slots = 2;

    private readonly RewardSlot[] m_Slots = [.. Enumerable.Range(0, Slots).Select(_ => Slot())];
    private readonly Label m_StarsCountText = new(TextStyles.Display(48, Hue.Gold)) { At = new(0, 8) };
    private readonly Picture m_StarIcon = new("icons/star", 124);
    private readonly Element m_CompleteObject = new Picture("icons/check", 104);
    private readonly Element m_ClaimStarBackground = new Sunburst(230) { Tint = Color.White };
    /// <summary>
    /// Star, count and glow together, hidden as one when the day is done.
    /// </summary>
    private readonly Element m_IncompleteObject;
    /// <summary>
    /// The twinkles and the tap-to-claim tag, shown only while the day can be claimed.
    /// </summary>
    private readonly Element m_ClaimRewardBackground;
    private readonly Element m_Contents;
    private readonly SlabButton m_Card;

    public DailyRewardItem()
    {
        // Set first, because the twinkles and the card below take their size from it.
        Size = new(830, 140);
        m_IncompleteObject = new Element { Children = { m_ClaimStarBackground, m_StarIcon, m_StarsCountText } };
        m_Contents = new Row { Stretch = Stretch.Both, Padding = new(20, 0), Justify = 0 };
        m_Contents.Children.Add(m_Slots.Select(slot => slot.Item));
        m_ClaimRewardBackground = new Element
        {
            Stretch = Stretch.Both,
            Children =
            {
                new Twinkles { Size = Size },
                new Tag(Hue.Green.Face, 52) { Anchor = Align.Top, At = new(0, -32), Label = { Term = "panels/daily-reward/tap-to-claim" } },
            },
        };
        // The unfinished and finished looks share this one holder, so the tick appears in the
        // star's place.
        var stars = new Element { Anchor = Align.Right, At = new(-86, 0), Mirrors = true };
        stars.Children.Add([m_IncompleteObject, m_CompleteObject]);
        // Each day that cannot be claimed makes the button non-interactable, so greying is off and
        // ShowLook's hue and opacity decide the look.
        m_Card = Add(new SlabButton(Hue.Cream, ClaimReward) { Size = Size, Radius = 44, Gloss = false, GreysOut = false });
        m_Card.Face.Children.Add([m_Contents, stars, m_ClaimRewardBackground]);
    }

    private static RewardSlot Slot()
    {
        var icon = new Picture(null, 96);
        var title = new Label(TextStyles.Inked(54)) { Size = new(200, 100), TextAlign = TextAlign.Start };
        return new RewardSlot(new Row { Gap = 12, Children = { icon, title } }, icon, title);
    }
}
