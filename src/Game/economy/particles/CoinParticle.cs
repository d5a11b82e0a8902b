/*
 * Sends all ten icons flying for each coin gain, whatever its size, and raises OnReceivedCoin once
 * per landing icon.
 */
using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.Ui.Animation;

/// <summary>Flies coins to the coin counter whenever some are gained.</summary>
public sealed class CoinParticle() : ReceiveCurrencyParticle("icons/coin", icons: 10, "coin")
{
    public static EngineEvent OnReceivedCoin { get; } = new();

    protected override void OnCreate() => Listen(Coin.OnChangeCoin, ShowCoins);

    protected override void ReceivedCoin() => OnReceivedCoin.Raise();

    private void ShowCoins(bool added, int quantity)
    {
        if (added)
        {
            // Set before ShowParticle, which reads the destination's screen position at once.
            m_Destination = CurrencyView.FrontIcon<CoinView>();
            ShowParticle(quantity, amountReference: false);
        }
    }
}
