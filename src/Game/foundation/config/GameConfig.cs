/*
 * Serves tuning values through static members, so callers need no reference to the scene object.
 * OnCreate publishes an instance in _instance, and the static members reach its GameConfigsObject
 * through _itemConfig. Reading a tuning value before then throws, so this object has to be created
 * ahead of its readers.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.Setting;

/// <summary>Hands the tuning values to the whole game, from the moment it is created.</summary>
public sealed class GameConfig(GameConfigsObject tuning) : SceneObject
{
    /// <summary>
    /// Serves both lookups below: an unlisted booster costs 1900 and unlocks at level 1900. That
    /// arm reads no tuning, so it works even before creation.
    /// </summary>
    private const int UnknownBooster = 1900;

    private static GameConfig? _instance;

    /// <summary>
    /// Field initialisers run before the base constructor, so the tuning is in place by the time
    /// OnCreate can publish this instance.
    /// </summary>
    private readonly GameConfigsObject m_GameConfigsObject = tuning;

    public static int AmountOfShopBoosterPack => _itemConfig.AmountOfShopBoosterPack;

    public static int AmountOfUnlockBoosterPack => _itemConfig.AmountOfUnlockBoosterPack;

    public static float FreezeTime => _itemConfig.FreezeTime;

    public static int AmountOfHeartPack => _itemConfig.AmountOfHeartPack;

    public static int PriceOfHeartPack => _itemConfig.PriceOfHeartPack;

    public static int HeartOfferByAds => _itemConfig.HeartOfferByAds;

    public static int HeartOfferByPurchase => _itemConfig.HeartOfferByPurchase;

    public static int AmountOfExtraTime => _itemConfig.AmountOfExtraTime;

    public static int PriceOfExtraTime => _itemConfig.PriceOfExtraTime;

    public static int AmountOfPriceIncreaseOnExtraTime => _itemConfig.AmountOfPriceIncreaseOnExtraTime;

    public static int LevelToShowRateUs => _itemConfig.LevelToShowRateUs;

    public static int PeriodLevelToShowRateUs => _itemConfig.PeriodLevelToShowRateUs;

    public static int LevelsWinToShowRateUs => _itemConfig.LevelsWinToShowRateUs;

    public static int DailyRewardUnlockLevel => _itemConfig.DailyRewardUnlockLevel;

    /// <summary>
    /// Evaluated on each read, so an early call fails loudly instead of passing off defaults as the
    /// loaded tuning.
    /// </summary>
    private static GameConfigsObject _itemConfig =>
        _instance?.m_GameConfigsObject ?? throw new InvalidOperationException($"{nameof(GameConfig)} has not been created yet.");

    public static int PriceOfBoosterPack(BoosterType type) => type switch
    {
        BoosterType.Scissor => _itemConfig.PriceOfScissorPack,
        BoosterType.Hammer => _itemConfig.PriceOfHammerPack,
        BoosterType.Freezer => _itemConfig.PriceOfFreezePack,
        BoosterType.Shuffle => _itemConfig.PriceOfShufflePack,
        _ => UnknownBooster,
    };

    /// <summary>
    /// A new BoosterType needs an arm here and in PriceOfBoosterPack, or both fall back to 1900.
    /// </summary>
    public static int BoosterUnlockLevel(BoosterType type) => type switch
    {
        BoosterType.Scissor => _itemConfig.ScissorUnlockLevel,
        BoosterType.Hammer => _itemConfig.HammerUnlockLevel,
        BoosterType.Freezer => _itemConfig.FreezeUnlockLevel,
        BoosterType.Shuffle => _itemConfig.ShuffleUnlockLevel,
        _ => UnknownBooster,
    };

    /// <summary>
    /// Difficulties other than Hard and SuperHard get the normal reward, 15 unless the tuning file
    /// changes it.
    /// </summary>
    public static int LevelReward(DifficultType difficultType) => _itemConfig.LevelReward(difficultType);

    protected override void OnCreate() => _instance = this.OrExisting(_instance);
}
