using System.Text.Json;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.Setting;

/// <summary>The game's tuning values. Those named in assets/config/tuning.json replace the defaults. Prices are in coins.</summary>
public sealed record GameConfigsObject
{
    private const string Path = "config/tuning.json";

    // A null where a value or an item belongs is as damaged as a word where a number belongs.
    private static readonly JsonSerializerOptions s_json = new() { RespectNullableAnnotations = true };

    public int AmountOfShopBoosterPack { get; init; } = 3;

    public int AmountOfUnlockBoosterPack { get; init; } = 3;

    public int PriceOfScissorPack { get; init; } = 1900;

    public int ScissorUnlockLevel { get; init; } = 6;

    public int PriceOfFreezePack { get; init; } = 1900;

    public int FreezeUnlockLevel { get; init; } = 10;

    /// <summary>In seconds.</summary>
    public float FreezeTime { get; init; } = 10;

    public int PriceOfShufflePack { get; init; } = 3900;

    public int ShuffleUnlockLevel { get; init; } = 15;

    public int PriceOfHammerPack { get; init; } = 3900;

    public int HammerUnlockLevel { get; init; } = 20;

    public int AmountOfHeartPack { get; init; } = 5;

    public int PriceOfHeartPack { get; init; } = 900;

    /// <summary>In minutes.</summary>
    public int HeartOfferByAds { get; init; } = 15;

    /// <summary>In minutes.</summary>
    public int HeartOfferByPurchase { get; init; } = 60;

    /// <summary>In seconds.</summary>
    public int AmountOfExtraTime { get; init; } = 20;

    public int PriceOfExtraTime { get; init; } = 900;

    public int AmountOfPriceIncreaseOnExtraTime { get; init; } = 1000;

    public int NormalLevelReward { get; init; } = 15;

    public int HardLevelReward { get; init; } = 100;

    public int SuperHardLevelReward { get; init; } = 150;

    public int LevelToShowRateUs { get; init; } = 5;

    public int PeriodLevelToShowRateUs { get; init; } = 10;

    public int LevelsWinToShowRateUs { get; init; } = 2;

    public int DailyRewardUnlockLevel { get; init; } = 24;

    public PurchasableItem HeartOffer1Hour { get; init; } = new();

    public PurchasableItem m_RemoveAds { get; init; } = new();

    public PurchasableItem m_StarterBundle { get; init; } = new();

    /// <summary>The shipped tuning asset. The file is optional, and one that cannot be read leaves every default, with an error logged.</summary>
    public static GameConfigsObject Load()
    {
        try
        {
            return App.Assets.ReadText(Path) is { } json
                ? JsonSerializer.Deserialize<GameConfigsObject>(json, s_json) ?? throw new JsonException("It holds null.")
                : new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The tuning file {Path} cannot be read, so every tuning value keeps its default: {error.Message}");
            return new();
        }
    }

    public int LevelReward(DifficultType difficultType) => difficultType switch
    {
        DifficultType.SuperHard => SuperHardLevelReward,
        DifficultType.Hard => HardLevelReward,
        _ => NormalLevelReward,
    };
}
