/*
 * Builds the card of a coin pack: rays, an icon, a coin count and a price button on one slab. The
 * icon, count and price have no content until InitializeItem fills them. A press on the button
 * runs SelectItem, which reads the stored item, so InitializeItem must come first.
 */
using Marvesk.Corvane.Ui.Shop;

namespace Marvesk.Corvane.Ui;

public sealed partial class ShopItem
{
    private readonly Picture m_ItemIconLocalization;
    private readonly Label m_ItemCount;
    private readonly PriceButton m_ItemPrice;

    /// <summary>
    /// The fields are assigned inside the initializer, so each element is placed in the card and
    /// kept for UpdateText at once.
    /// </summary>
    public ShopItem() => Add(new Slab(Hue.Cream)
    {
        Stretch = Stretch.Both,
        Gloss = false,
        Children =
        {
            new Picture("effects/rays", 224) { At = new Vector2(0, -86), Tint = Palette.Sunshine },
            (m_ItemIconLocalization = new Picture(null, 204) { At = new Vector2(0, -90) }),
            (m_ItemCount = new Label(TextStyles.Inked(60)) { At = new Vector2(0, 42), MaxWidth = 280 }),
            (m_ItemPrice = new PriceButton(SelectItem)
            {
                Anchor = Align.Bottom,
                At = new Vector2(0, -26),
                Size = new Vector2(292, 100),
                Radius = 36,
                Caption = { Margin = new Insets(14, 0) },
            }),
        },
    });
}
