namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>How a bundle is promoted on the home screen.</summary>
public sealed class ShopBundleItemPopupModel
{
    public PopupAutoShowEnum AutoPopup { get; set; }

    public bool ShowInHome { get; set; }

    public string? Icon { get; set; }

    public string? Typography { get; set; }

    public string? Cover { get; set; }
}
