/*
 * Names the payment currencies; a member's name ends its price term's key, so renaming one changes
 * which term is looked up.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels;

public enum PaymentCurrencyEnum
{
    USD = 0,
    EUR = 1,
    IRT = 2,
}
