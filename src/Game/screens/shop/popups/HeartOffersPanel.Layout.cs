/*
 * Builds the heart dialog with two bodies: m_Offers, which holds the ad offer and the priced offer
 * side by side, and m_NoOffer, which holds a message and a continue button. Both are added to the
 * dialog here, and ShowPanel makes just one of them active. The two offers are kept in fields as
 * well, because each is switched on or off by itself.
 */
using Marvesk.Corvane.Ui.Shop;

namespace Marvesk.Corvane.Ui;

public sealed partial class HeartOffersPanel
{
    private readonly PriceButton m_PriceButton;
    private readonly Element m_PurchaseOfferPanel;
    private readonly Element m_AdsOfferPanel;
    private readonly Element m_Offers;
    private readonly Element m_NoOffer;

    public HeartOffersPanel()
    {
        // A local is enough here, as its term is fixed. The price button needs a field, because
        // ShowPanel writes the price into it.
        var free = new SlabButton(Hue.Blue, FreeButton) { Term = "panels/heart-offer/free", Radius = 44 };
        m_PriceButton = new PriceButton(PurchaseButton) { Radius = 44 };
        m_AdsOfferPanel = Offer("shop/hearts-video", "panels/heart-offer/quarter", free);
        m_PurchaseOfferPanel = Offer("shop/hearts-hour", "panels/heart-offer/hour", m_PriceButton);
        m_Offers = Stack(
            new Paragraph("panels/heart-offer/description"),
            new Row { Gap = 20, Children = { m_AdsOfferPanel, m_PurchaseOfferPanel } });
        m_NoOffer = Stack(
            new Showcase("icons/heart-broken", 240),
            new Paragraph("panels/heart-offer/none"),
            new SlabButton(Hue.Green, HidePanel) { Term = "buttons/continue" });
        // Closing the dialog runs the same HidePanel as the continue button, so both lead on to
        // the next popup.
        Add(new Dialog("panels/heart-offer/title", HidePanel, Hue.Red) { Content = { m_Offers, m_NoOffer } });
    }

    private static Column Stack(params Element[] pieces) => new() { Gap = 32, Children = { pieces } };

    /// <summary>
    /// Takes over the button's anchor, position, size and caption margin, but keeps the radius that
    /// the caller set. At 328 wide in a plate of 360, the button leaves 16 on either side.
    /// </summary>
    private static Plate Offer(string art, string duration, SlabButton button)
    {
        (button.Anchor, button.At, button.Size) = (Align.Bottom, new Vector2(0, -20), new Vector2(328, 130));
        button.Caption.Margin = new Insets(18, 0);
        return new Plate(Palette.Well)
        {
            Size = new Vector2(360, 560),
            Radius = 48,
            Children =
            {
                new Sunburst(360) { At = new Vector2(0, -110) },
                new Picture(art, 280) { At = new Vector2(0, -115) },
                new Label(TextStyles.Inked(56)) { Term = duration, At = new Vector2(0, 74), MaxWidth = 330 },
                button,
            },
        };
    }
}
