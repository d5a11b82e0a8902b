/*
 * Builds the faces that Show in the other half of the class switches between. The grey lock cover
 * joins the open cover inherited from BoosterTile, and the red count badge and green plus badge
 * sit at the same corner, so the two are alternatives and not meant to be seen together.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

public sealed partial class BoosterButton
{
    private readonly Element m_LockCover;
    private readonly Element m_ButtonBorder;
    private readonly Badge m_NumberOfBooster;
    private readonly Badge m_IncreaseButton;
    private readonly Label m_NumberOfBoosterText;
    private readonly Label m_UnlockLevelText;

    public BoosterButton(BoosterType boosterType) : base(boosterType)
    {
        Name = $"Select{boosterType}";
        var corner = new Vector2(20, 10);
        var gold = new Brush(Hue.Gold.Top, Hue.Gold.Face) { Stroke = 14 };
        var plus = new Picture("glyphs/plus", 36);
        m_UnlockLevelText = new Label(TextStyles.Display(38, Hue.Grey)) { At = new(0, 42), MaxWidth = Side - 20 };
        Children.Add(
        [
            m_LockCover = new Slab(Hue.Grey)
            {
                Stretch = Stretch.Both,
                Radius = Radius,
                Gloss = false,
                Children = { new Picture("icons/lock", 92) { At = new(0, -30) }, m_UnlockLevelText },
            },
            m_ButtonBorder = new Plate(gold) { Size = new(Side + 20), Radius = Radius + 4 },
            m_NumberOfBooster = new Badge(Hue.Red) { Anchor = Align.BottomRight, At = corner },
            m_IncreaseButton = new Badge(Hue.Green) { Anchor = Align.BottomRight, At = corner, Children = { plus } },
        ]);
        // The badge brings its own label, so this can be read only once the badge above has been
        // built.
        m_NumberOfBoosterText = m_NumberOfBooster.Label;
        // Starts locked and, with no badge passed, deaf to taps until a presenter's event gives it
        // another look.
        Show(m_LockCover);
    }
}
