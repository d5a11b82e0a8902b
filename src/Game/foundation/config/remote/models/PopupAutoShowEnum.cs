/*
 * Lists the values of a bundle popup's AutoPopup; JSON may give them by name, and leaving it out
 * means None.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels;

public enum PopupAutoShowEnum
{
    None = 0,
    OneTime = 1,
    AppStartup = 2,
}
