/*
 * Builds the remove-ads dialog, whose price button starts disabled and is enabled by ShowPanel
 * once there is a valid item to price.
 */
using Marvesk.Corvane.Ui.Shop;

namespace Marvesk.Corvane.Ui;

public sealed partial class RemoveAdsPanel
{
    private readonly PriceButton m_PurchaseButton;

    public RemoveAdsPanel() => Add(new Dialog("shop/title/remove-ads", ClosePanel)
    {
        Content =
        {
            new Showcase("shop/remove-ads", 340),
            new Paragraph("shop/description/remove-ads"),
            (m_PurchaseButton = new PriceButton(RemoveAdsButton) { Interactable = false }),
        },
    });
}
