namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>A pack of coins.</summary>
public sealed class CoinItemModel : CatalogueItemModel
{
    public int Count { get; set; }
}
