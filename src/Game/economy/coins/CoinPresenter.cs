using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Currency;

/// <summary>Gives and takes coins, and reports each change.</summary>
public sealed class CoinPresenter : CurrencyPresenter
{
    private static CurrencyInfoWrapper CurrencyWrapper { get; } = new(CurrencyType.Coin);

    public static bool IsAvailablePurchased(int coin) => Coin.Instance.Quantity >= coin;

    public static void AddCoins(int coin, string itemType, string itemId)
    {
        Report(coin, gained: true, itemType, itemId);
        Coin.Instance.Add(coin);
    }

    /// <summary>Ask <see cref="IsAvailablePurchased"/> first: the spend is reported whether or not it can be paid.</summary>
    public static void ReduceCoins(int coin, string itemType, string itemId)
    {
        Report(coin, gained: false, itemType, itemId);
        Coin.Instance.Reduce(coin);
    }

    public void Initialize() => Coin.Instance.LoadData();

    private static void Report(int amount, bool gained, string itemType, string itemId)
    {
        CurrencyWrapper.SetCurrencyWrapper(amount, gained, itemId, itemType, MainController.LevelIndex);
        CurrencyChange(CurrencyWrapper);
    }
}
