/// <summary>The stars on the daily rewards' meter.</summary>
public sealed class Star : Component
{
    public const int Capacity = 100;

    public static int StarsCount { get; private set; }

    public static EngineEvent<int> OnLoadStar { get; } = new();

    /// <summary>Carries the number of stars that were added.</summary>
    public static EngineEvent<int> OnChangeStar { get; } = new();

    /// <summary>Adds as many as the meter has room for. A full meter first starts over.</summary>
    public static void Add(int stars)
    {
        if (StarsCount >= Capacity)
        {
            ResetStar();
        }

        var added = Math.Min(stars, Capacity - StarsCount);
        StarsCount += added;
        SaveData();
        OnChangeStar.Raise(added);
    }

    public static void ResetStar()
    {
        StarsCount = 0;
        SaveData();
    }

    public static void LoadData()
    {
        StarsCount = App.Preferences.GetInt(PrefsKeys.StarQuantity);
        OnLoadStar.Raise(StarsCount);
    }

    public static void SaveData() => App.Preferences.SetInt(PrefsKeys.StarQuantity, StarsCount);

    protected override void OnCreate() => LoadData();
}
