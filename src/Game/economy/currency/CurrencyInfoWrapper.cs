namespace Marvesk.Corvane.Currency;

/// <summary>The report of one gain or spend. Each presenter refills one record for all its reports, so copy what you keep.</summary>
public sealed class CurrencyInfoWrapper
{
    public CurrencyInfoWrapper()
    {
    }

    public CurrencyInfoWrapper(CurrencyType type) => m_Type = type;

    public CurrencyInfoWrapper(CurrencyType type, int amount, bool addCurrency, string itemId, string itemType, int levelIndex) =>
        SetCurrencyWrapper(type, amount, addCurrency, itemId, itemType, levelIndex);

    public CurrencyType m_Type { get; private set; }

    public int m_Amount { get; private set; }

    /// <summary>True for a gain, false for a spend.</summary>
    public bool m_AddCurrency { get; private set; }

    /// <summary>What was bought, or what the gain is called.</summary>
    public string m_ItemId { get; private set; } = "";

    /// <summary>The kind of source or sink.</summary>
    public string m_ItemType { get; private set; } = "";

    public int m_LevelIndex { get; private set; }

    public void SetCurrencyWrapper(CurrencyType type, int amount, bool addCurrency, string itemId, string itemType, int levelIndex)
    {
        m_Type = type;
        SetCurrencyWrapper(amount, addCurrency, itemId, itemType, levelIndex);
    }

    public void SetCurrencyWrapper(int amount, bool addCurrency, string itemId, string itemType, int levelIndex) =>
        (m_Amount, m_AddCurrency, m_ItemId, m_ItemType, m_LevelIndex) = (amount, addCurrency, itemId, itemType, levelIndex);
}
