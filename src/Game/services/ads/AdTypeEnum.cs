/*
 * Kinds of ad; both adapters key their loaded state by them.
 */
namespace _Codes.Advertisement.Enums;

public enum AdTypeEnum
{
    Rewarded,
    Interstitial,
    Banner,
}
