/*
 * Keeps the remove-ads tile active only when the catalogue has a valid item for it. It looks one
 * frame after each enabling and again when the remote config is ready, and a press opens the
 * RemoveAdsState popup.
 */
using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;

namespace Marvesk.Corvane.Ui;

/// <summary>The home screen's way to the remove-ads offer. It shows only while the offer can be taken.</summary>
public sealed class RemoveAdsButton : MenuTile
{
    public RemoveAdsButton() : base("icons/no-ads", ShowPanel) => (Name, Footer.Term) = (nameof(RemoveAdsButton), "shop/title/remove-ads");

    protected override void OnCreate()
    {
        // Hides the tile as soon as the ads are removed, without another look at the catalogue.
        Listen(AdManager.Instance.OnRemovedAds, RemovedAds);
        Listen(GARemoteConfigManager.OnReady, CheckAvailableAds);
    }

    protected override void OnEnable() => Run(CheckNextFrame());

    private static void ShowPanel() => UiManager.ShowPopup(UIStateEnum.RemoveAdsState);

    private IEnumerable<Wait> CheckNextFrame()
    {
        // The wait keeps the tile from switching itself off in the middle of its own OnEnable.
        yield return Wait.Frame;
        CheckAvailableAds();
    }

    private void CheckAvailableAds() => Active = GARemoteConfig.ShopRemoveAdsValidItem is not null;

    private void RemovedAds() => Active = false;
}
