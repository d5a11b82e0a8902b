using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.Ui;

/// <summary>The heart and coin counters, in their corner at the top of the screen.</summary>
public class CurrencyBar : Row
{
    public CurrencyBar()
    {
        (Anchor, At, Gap, Mirrors) = (Align.TopLeft, new Vector2(40, 46), 44, true);
        Children.Add([Hearts, new CoinView(CoinShopButton.ShowShop) { Size = new Vector2(370, 104) }]);
    }

    protected HeartView Hearts { get; } = new();
}
