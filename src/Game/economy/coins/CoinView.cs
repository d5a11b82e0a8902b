using Marvesk.Corvane.Ui.Animation;

namespace Marvesk.Corvane.Currency;

/// <summary>The coin counter. It shows a new balance at once, ahead of the fly-in.</summary>
public sealed class CoinView(Action onPlus) : CurrencyView("icons/coin", Palette.Sunshine, onPlus)
{
    protected override void OnCreate()
    {
        Listen(Coin.OnLoadCoin, ShowQuantity);
        Listen(Coin.OnChangeCoin, (_, quantity) => ShowQuantity(quantity));
        Listen(CoinParticle.OnReceivedCoin, PunchIcon);
    }

    private void ShowQuantity(int quantity) => Value.Text = $"{quantity}";
}
