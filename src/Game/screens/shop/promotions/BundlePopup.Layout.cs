/*
 * Builds the popup's dialog: a cover with a timer tag, the contents and a price button. It keeps
 * the elements that SetupPopup fills for each entry. The countdown shows the tag while time is
 * left and closes the popup when the entry expires.
 */
using Marvesk.Corvane.Ui.Shop;

namespace _Codes.Ui.Main_Menu.Bundles;

public sealed partial class BundlePopup
{
    private readonly Label m_Header;
    private readonly Picture m_CoverImage;
    private readonly BundleContents m_Contents;
    private readonly PriceButton m_PriceButton;
    private readonly ExpiryCountdown m_Countdown;

    public BundlePopup()
    {
        // Created first because it is used twice, as the countdown's holder and as a child of the
        // cover.
        var timer = new TimerTag { Anchor = Align.Bottom, At = new Vector2(0, 22) };
        m_Countdown = Add(new ExpiryCountdown(timer.Label) { Holder = timer, Expired = ClosePanel });
        // The dialog starts without a title, and its title label is kept because each entry brings
        // its own heading.
        m_Header = Add(new Dialog(null, ClosePanel)
        {
            Content =
            {
                (m_CoverImage = new Picture(null) { Size = new(Dialog.ContentWidth, Dialog.ContentWidth / 2), Children = { timer } }),
                (m_Contents = new BundleContents(Dialog.ContentWidth)),
                (m_PriceButton = new PriceButton(PurchaseBundle)),
            },
        }).Title;
    }
}
