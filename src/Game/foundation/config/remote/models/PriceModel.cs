/*
 * Holds one amount per currency; PurchasableUtils reads IRT alone, and an amount absent from the
 * JSON is 0.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

public sealed class PriceModel
{
    public float USD { get; set; }

    public float EUR { get; set; }

    public float IRT { get; set; }
}
