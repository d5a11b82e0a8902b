/*
 * Keeps the coin balance in the preferences and announces it through static events, so that a
 * counter can follow it without holding the wallet.
 */
namespace Marvesk.Corvane.Currency;

/// <summary>The coin wallet.</summary>
public sealed class Coin : Currency
{
    public static Coin Instance { get; private set; } = null!;

    public static EngineEvent<int> OnLoadCoin { get; } = new();

    /// <summary>Whether coins were added, and the new balance.</summary>
    public static EngineEvent<bool, int> OnChangeCoin { get; } = new();

    public override int Add(int quantity)
    {
        base.Add(quantity);
        // The base has already clamped and stored the sum, so listeners get the balance actually
        // held.
        OnChangeCoin.Raise(true, Quantity);
        return Quantity;
    }

    public override bool Reduce(int quantity)
    {
        var paid = base.Reduce(quantity);
        // A refused spend changes nothing, so it raises nothing.
        if (paid)
        {
            OnChangeCoin.Raise(false, Quantity);
        }

        return paid;
    }

    public override void SaveCurrency() => App.Preferences.SetInt(PrefsKeys.CoinQuantity, Quantity);

    public override void LoadData()
    {
        LoadQuantity(PrefsKeys.CoinQuantity);
        // LoadQuantity raises no event itself.
        OnLoadCoin.Raise(Quantity);
    }

    protected override void OnCreate() => Instance = this.OrExisting(Instance);
}
