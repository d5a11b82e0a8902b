using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.Ui.Shop;

namespace _Codes.Ui.Main_Menu.Bundles;

/// <summary>A promoted entry's button on the home screen, with its title or the time it has left. It goes when the entry expires.</summary>
public sealed class BundleButton : Column
{
    private readonly Picture m_ButtonIcon;
    private readonly Label m_TimerText;
    private readonly ExpiryCountdown m_Countdown;
    private ShopBundleItemModel m_bundleModel = null!;

    public BundleButton()
    {
        var tile = Add(new MenuTile(null, OpenBundlePopup) { Icon = { Size = new Vector2(150) } });
        (m_ButtonIcon, m_TimerText) = (tile.Icon, tile.Footer);
        m_Countdown = Add(new ExpiryCountdown(m_TimerText) { Expired = Destroy });
    }

    public void Initialize(ShopBundleItemModel bundleModel)
    {
        (m_bundleModel, m_ButtonIcon.Art) = (bundleModel, bundleModel.Popup?.Icon);
        m_Countdown.Follow(bundleModel);
        SetTitleText();
    }

    public void OpenBundlePopup() => BundlePopup._instance!.SetupPopup(m_bundleModel, closeCallback: null);

    private void SetTitleText() => m_TimerText.Term = m_bundleModel.HasExpireDate ? null : m_bundleModel.Title;
}
