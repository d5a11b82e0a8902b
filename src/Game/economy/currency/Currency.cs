namespace Marvesk.Corvane.Currency;

/// <summary>A stored quantity that never goes below nothing.</summary>
public abstract class Currency : Component
{
    /// <summary>What a new player has.</summary>
    public required int m_DefaultQuantity { get; init; }

    public int Quantity { get; private set; }

    public EngineEvent<int> OnChangeQuantity { get; } = new();

    /// <summary>The most that can be held.</summary>
    protected virtual int Capacity => int.MaxValue;

    /// <returns>False, with nothing changed, when there is not that much.</returns>
    public virtual bool Reduce(int quantity)
    {
        if (quantity > Quantity)
        {
            return false;
        }

        Change(Quantity - (long)quantity, int.MaxValue);
        return true;
    }

    /// <returns>The new quantity.</returns>
    public virtual int Add(int quantity)
    {
        Change(Quantity + (long)quantity, Capacity);
        return Quantity;
    }

    public abstract void SaveCurrency();

    public abstract void LoadData();

    public void ChangedQuantity() => OnChangeQuantity.Raise(Quantity);

    /// <summary>Takes the stored quantity, or the default when there is none or it is negative.</summary>
    protected void LoadQuantity(PrefsKeys key) =>
        Quantity = App.Preferences.GetInt(key, -1) is >= 0 and var stored ? stored : m_DefaultQuantity;

    private void Change(long quantity, int most)
    {
        Quantity = (int)Math.Clamp(quantity, 0, most);
        SaveCurrency();
        ChangedQuantity();
    }
}
