/*
 * Uses the enum member's declared name as the currency id, so renaming a member changes its id; a
 * value without a name throws.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels.Utils;

public static class CurrencyUtils
{
    public static string GetCurrencyId(PaymentCurrencyEnum currency) =>
        Enum.GetName(currency) ?? throw new ArgumentOutOfRangeException(nameof(currency), currency, "Currency not found");
}
