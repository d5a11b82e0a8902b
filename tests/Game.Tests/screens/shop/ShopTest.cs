/*
 * Gives each shop test a headless game with known balances, and ways to read those balances and to
 * serve a catalogue. xUnit creates a new instance for each test, so changes to Game do not carry
 * over, and Dispose ends the game afterwards. Coins and UnlimitedMinutes read the running game's
 * shared instances, so start the game first.
 */
using System.Text.Json;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Utilities;

namespace Pelloran.Game.Tests.Screens.Shop;

/// <summary>A game in which the player owns nothing, the remove-ads offer is open and nothing opens by itself.</summary>
public abstract class ShopTest : IDisposable
{
    protected ShopTest() => Game = new HeadlessGame
    {
        Stored =
        {
            ["Level"] = 11,
            ["CoinQuantity"] = 0,
            ["NumberOfScissor"] = 0,
            ["NumberOfFreezer"] = 0,
            ["NumberOfShuffle"] = 0,
            ["NumberOfHammer"] = 0,
        },
    };

    protected HeadlessGame Game { get; }

    protected static int Coins => Coin.Instance!.Quantity;

    /// <summary>
    /// The remaining time is in seconds and is rounded to whole minutes, so half a second after a
    /// grant of 15 minutes, 899.5 / 60 still gives 15.
    /// </summary>
    protected static int UnlimitedMinutes =>
        Heart.Instance!.InfinityHeart ? (int)Math.Round(TimeController.GetRemainingTime(Heart.Instance.InfinityHeartExpiredTime) / 60) : 0;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An entry that its coins tell from the others.</summary>
    protected static object Entry(int coins, string autoPopup = "None", bool once = false, DateTime? expires = null) => new
    {
        Uuid = new Guid(coins, 0, 0, new byte[8]),
        Id = $"entry{coins}",
        Title = "shop/title/offer",
        Coin = coins,
        IsOneTime = once,
        ExpireAt = expires,
        Popup = new { ShowInHome = true, AutoPopup = autoPopup },
    };

    /// <summary>
    /// Call this before the game starts. Give each entry a different coin amount, because Entry
    /// builds both Uuid and Id from it.
    /// </summary>
    protected void Stock(object[] bundles, object[] offers) => Game
        .Serve("Shop.Bundles", JsonSerializer.Serialize(new { Items = bundles }))
        .Serve("Shop.Offers", JsonSerializer.Serialize(new { Items = offers }));
}
