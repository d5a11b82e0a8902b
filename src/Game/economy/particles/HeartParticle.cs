using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.Ui.Animation;

/// <summary>Flies hearts to the heart counter whenever hearts or unlimited time are given.</summary>
public sealed class HeartParticle() : ReceiveCurrencyParticle("icons/heart", icons: 5, "heart", iconSize: 128)
{
    public static EngineEvent OnReceivedHeart { get; } = new();

    protected override void OnCreate() => Listen(HeartPresenter.OnAddHeart, ShowHearts);

    protected override void ReceivedCoin() => OnReceivedHeart.Raise();

    private void ShowHearts(int amount)
    {
        m_Destination = CurrencyView.FrontIcon<HeartView>();
        ShowParticle(amount, amountReference: false);
    }
}
