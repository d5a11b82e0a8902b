namespace Marvesk.Corvane.Currency;

/// <summary>The base of everything that changes a currency or a stock, and the one channel on which the changes are reported.</summary>
public abstract class CurrencyPresenter : SceneObject
{
    public static EngineEvent<CurrencyInfoWrapper> OnCurrencyChange { get; } = new();

    protected static void CurrencyChange(CurrencyInfoWrapper record) => OnCurrencyChange.Raise(record);
}
