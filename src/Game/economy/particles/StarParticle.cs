using Marvesk.Corvane.Ui.Animation;

/// <summary>Flies one icon to the star meter for each star gained.</summary>
public sealed class StarParticle() : ReceiveCurrencyParticle("icons/star", icons: 10, "star")
{
    public static EngineEvent OnReceivedStar { get; } = new();

    protected override void OnCreate() => Listen(Star.OnChangeStar, added => ShowParticle(added, amountReference: true));

    protected override void ReceivedCoin() => OnReceivedStar.Raise();
}
