/*
 * Builds the refill dialog: a row of hearts, the countdown and two buttons. ShowPanel leaves just
 * one of the buttons active, and writes the coin button's caption itself because it holds the
 * price.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class RefillHeartsPanel
{
    /// <summary>
    /// They start out empty; ShowHearts fills as many as HeartQuantity from the front, so 2 hearts
    /// fill indexes 0 and 1.
    /// </summary>
    private readonly Picture[] m_Hearts = [.. Enumerable.Range(0, 5).Select(_ => new Picture(m_HeartPlacementSprite, 128))];
    private readonly Label m_TimeText = new(TextStyles.Inked(92));
    private readonly SlabButton m_RefillByCoinButton;
    private readonly SlabButton m_RefillByAdsButton;

    public RefillHeartsPanel() => Add(new Dialog("panels/heart-refill/title", CloseButton, Hue.Red)
    {
        Content =
        {
            new Plate(Palette.Well)
            {
                Size = new Vector2(Dialog.ContentWidth, 200),
                Radius = 48,
                Children = { new Row { Gap = 12, Children = { m_Hearts } } },
            },
            new Column { Children = { new Paragraph("panels/heart-refill/description"), m_TimeText } },
            (m_RefillByCoinButton = new SlabButton(Hue.Green, RefillByCoinButton)),
            (m_RefillByAdsButton = new SlabButton(Hue.Blue, RefillByAdsButton) { Term = "panels/heart-refill/ads-button" }),
        },
    });
}
