using Marvesk.Corvane.Currency;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Booster;

/// <summary>
/// The stock of one kind of booster. It stores its count, or while the kind is locked, -1 less the boosters that are put by for the
/// unlock: -4 is a locked kind with three waiting.
/// </summary>
/// <param name="onIncrease">Announces a gain, before it is reported and stored.</param>
public abstract class Booster(PrefsKeys key, EngineEvent<int> onIncrease) : CurrencyPresenter
{
    private const int Locked = -1;

    private static readonly CurrencyInfoWrapper CurrencyWrapper = new();

    /// <summary>While the kind is locked, the boosters that are put by.</summary>
    private int m_numberOfBooster;

    /// <summary>A gain has been added to the count.</summary>
    public EngineEvent OnRestocked { get; } = new();

    public abstract BoosterType BoosterType { get; }

    /// <summary>Whether the kind is unlocked.</summary>
    public bool IsActive { get; private set; }

    /// <summary>-1 while the kind is locked.</summary>
    public int NumberOfBooster => IsActive ? m_numberOfBooster : Locked;

    public bool IsAvailable => NumberOfBooster > 0;

    public static CurrencyType GetCurrencyType(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Hammer => CurrencyType.Hammer,
        BoosterType.Freezer => CurrencyType.Freezer,
        BoosterType.Shuffle => CurrencyType.Shuffle,
        _ => CurrencyType.Scissor,
    };

    public void UnlockBooster()
    {
        IsActive = true;
        SaveBooster(m_numberOfBooster);
    }

    public int IncreaseBooster(string itemId, string itemType) => IncreaseBooster(1, itemId, itemType);

    /// <returns>The new count.</returns>
    public int IncreaseBooster(int count, string itemId, string itemType)
    {
        onIncrease.Raise(count);
        Report(count, gained: true, itemId, itemType);

        // Clamped, for a count that wrapped below 0 would be stored with the sign of the other state.
        m_numberOfBooster = (int)Math.Clamp((long)m_numberOfBooster + count, 0, int.MaxValue);
        SaveBooster(m_numberOfBooster);
        OnRestocked.Raise();
        return NumberOfBooster;
    }

    /// <summary>Uses one up. Only for a stock that <see cref="IsAvailable"/>.</summary>
    public void ReduceBooster(out int numberOfBooster, out bool availableBooster)
    {
        m_numberOfBooster--;
        SaveBooster(m_numberOfBooster);
        Report(1, gained: false, BoosterType.ToString(), "booster");
        (numberOfBooster, availableBooster) = (NumberOfBooster, IsAvailable);
    }

    public void LoadBooster()
    {
        var stored = App.Preferences.GetInt(key, Locked);
        IsActive = stored >= 0;
        m_numberOfBooster = IsActive ? stored : Locked - stored;
    }

    protected override void OnCreate()
    {
        LoadBooster();
        SetInstance();
    }

    protected abstract void SetInstance();

    private void SaveBooster(int numberOfBooster) => App.Preferences.SetInt(key, IsActive ? numberOfBooster : Locked - numberOfBooster);

    private void Report(int amount, bool gained, string itemId, string itemType)
    {
        CurrencyWrapper.SetCurrencyWrapper(GetCurrencyType(BoosterType), amount, gained, itemId, itemType, MainController.LevelIndex);
        CurrencyChange(CurrencyWrapper);
    }
}
