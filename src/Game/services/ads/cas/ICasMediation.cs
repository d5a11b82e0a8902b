namespace _Codes.Advertisement;

/// <summary>The ads that the first network has to give.</summary>
public interface ICasMediation
{
    ICasFullScreenAd Interstitial { get; }

    ICasFullScreenAd Rewarded { get; }

    ICasBanner CreateBanner();
}
