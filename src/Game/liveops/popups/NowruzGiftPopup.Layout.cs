/*
 * Lays out the new-year gift: a picture, a text and two offers, one for sharing and one for taking
 * the coins at once. The picture is the one that ShareContent sends along. Closing the dialog goes
 * through CloseGiftPanel, which also brings the background music back.
 */
using Marvesk.Corvane.LiveOps;

namespace Marvesk.Corvane.Ui;

public sealed partial class NowruzGiftPopup
{
    private readonly Fireworks m_Firework = new();

    public NowruzGiftPopup() => Children.Add(
    [
        new Dialog("panels/nowruz/title", CloseGiftPanel, Hue.Green)
        {
            Gap = 24,
            Content =
            {
                new Picture(m_ShareIcon) { Size = new(Dialog.ContentWidth, 555), Children = { new Twinkles { Size = new(660, 480) } } },
                new Paragraph("panels/nowruz/description"),
                Offer(Hue.Orange, "panels/nowruz/share", GiftCoins * 2, ClaimGift2X),
                Offer(Hue.Green, "panels/chest/claim", GiftCoins, ClaimGift),
            },
        },
        m_Firework,
    ]);

    /// <summary>
    /// The coins are only printed on the button, here 2000 and 1000. What the player gets is
    /// decided in Grant, so a change to one amount has to be made in both places.
    /// </summary>
    private static SlabButton Offer(Hue hue, string term, int coins, Action take)
    {
        var style = TextStyles.Display(62, hue);
        var button = new SlabButton(hue, take) { Size = new(700, 150) };
        button.Face.Add(new Row
        {
            Gap = 14,
            Children =
            {
                new Label(style) { Term = term, MaxWidth = 380 },
                new Picture("icons/coin", 76),
                new Label(style) { Text = $"{coins}" },
            },
        });
        return button;
    }
}
