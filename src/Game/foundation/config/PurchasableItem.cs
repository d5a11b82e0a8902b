namespace Marvesk.Corvane.Setting;

/// <summary>A priced item of the tuning asset. The shop takes its prices from the remote catalogue instead.</summary>
public sealed record PurchasableItem(string ProductId = "", int Count = 0, float Price = 0, float PriceInUsd = 0)
{
    public float GetPrice() => Price;
}
