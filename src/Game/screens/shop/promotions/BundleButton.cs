using _Codes.Services.GameAnalytics.ConfigModels.Models;
using Marvesk.Corvane.Ui.Shop;

namespace _Codes.Ui.Main_Menu.Bundles;

/// <summary>A promoted entry's button on the home screen, with its title or the time it has left. It goes when the entry expires.</summary>
public sealed class BundleButton : Column
{
    private readonly ShopBundleItemModel _bundleModel;

    public BundleButton(ShopBundleItemModel bundleModel)
    {
        _bundleModel = bundleModel;
        var tile = Add(new MenuTile(bundleModel.Popup?.Icon, OpenBundlePopup) { Icon = { Size = new Vector2(150) } });
        tile.Footer.Term = bundleModel.HasExpireDate ? null : bundleModel.Title;
        Add(new ExpiryCountdown(tile.Footer) { Expired = Destroy }).Follow(bundleModel);
    }

    public void OpenBundlePopup() => BundlePopup._instance!.SetupPopup(_bundleModel, null);
}
