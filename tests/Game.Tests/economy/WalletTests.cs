/*
 * Checks the balances of coins and stars: loading, changing, limits, reports and the icons that
 * fly to the counter. Each test builds its own game, since the stored values differ and have to be
 * in place before the start. Changes go through the presenter or the currency class, events are
 * gathered in lists, and a restart shows that a value was really stored and not just held in
 * memory.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;

namespace Pelloran.Game.Tests.Economy;

public sealed class WalletTests
{
    /// <summary>
    /// A missing or negative balance falls back to 1000, while zero is a valid balance and must not
    /// be mistaken for a missing one.
    /// </summary>
    [Theory]
    [InlineData(null, 1000)]
    [InlineData(-7, 1000)]
    [InlineData(0, 0)]
    public void A_balance_is_the_default_unless_a_sound_one_is_stored(int? stored, int shown)
    {
        using var game = new HeadlessGame();
        if (stored is not null)
        {
            game.Stored["CoinQuantity"] = stored;
        }

        Assert.Equal([$"{shown}"], game.Start().Find<CoinView>().Texts());
    }

    [Fact]
    public void Changes_are_reported_and_kept_and_an_overdraft_changes_nothing()
    {
        using var game = new HeadlessGame { Stored = { ["Level"] = 3 } }.Start();
        List<string> reports = [];
        List<(bool, int)> changes = [];
        CurrencyPresenter.OnCurrencyChange.Add(report => reports.Add(
            $"{report.m_Type} {report.m_Amount} {report.m_AddCurrency} {report.m_ItemType}/{report.m_ItemId} {report.m_LevelIndex}"));
        Coin.OnChangeCoin.Add((added, quantity) => changes.Add((added, quantity)));

        CoinPresenter.AddCoins(50, "source", "pack");
        CoinPresenter.ReduceCoins(900, "sink", "time");

        // The balance is 1000 + 50 - 900 = 150, so 151 is one too many: the call returns false,
        // and neither list below gains an entry.
        Assert.False(Coin.Instance.Reduce(151));
        Assert.Equal((true, false), (CoinPresenter.IsAvailablePurchased(150), CoinPresenter.IsAvailablePurchased(151)));
        Assert.Equal(["Coin 50 True source/pack 3", "Coin 900 False sink/time 3"], reports);
        Assert.Equal([(true, 1050), (false, 150)], changes);
        Assert.Equal(["150"], game.Restart().Find<CoinView>().Texts());
    }

    [Fact]
    public void The_balance_stops_at_the_largest_integer()
    {
        using var game = new HeadlessGame { Stored = { ["CoinQuantity"] = int.MaxValue - 10 } }.Start();
        CoinPresenter.AddCoins(500, "source", "pack");
        // Reading after a restart proves that the capped sum was stored, not a wrapped one.
        game.Restart();
        Assert.Equal(int.MaxValue, Coin.Instance.Quantity);
    }

    /// <summary>
    /// The meter holds 100. From 95 a gain of 10 fills it and only the 5 that fit fly; from a full
    /// 100 a gain of 3 starts again at 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 13, 3)]
    [InlineData(95, 10, 100, 5)]
    [InlineData(100, 3, 3, 3)]
    public void Stars_fill_the_meter_and_then_start_over(int stored, int gained, int count, int flown)
    {
        using var game = new HeadlessGame { Stored = { ["StarQuantity"] = stored }, Scene = () => new() { Components = { new Star() } } };
        // The scene holds only the star store, so the flight is added by hand, before the gain
        // that it has to show.
        game.Start().Runtime.Stage.Root.Add(new StarParticle());
        var arrivals = 0;
        StarParticle.OnReceivedStar.Add(() => arrivals++);

        Star.Add(gained);
        game.Play(1.3);
        game.Restart();

        Assert.Equal((count, flown), (Star.StarsCount, arrivals));
    }

    [Fact]
    public void Gained_coins_fly_one_after_another_to_the_counter_in_front_and_spent_ones_do_not()
    {
        using var game = new HeadlessGame().StartAtHome();
        var (header, flight) = (game.Find<MainHUD>(), game.Find<CoinParticle>());
        header.ShowHUD(true);
        // Moving the header after it is shown proves that the icons aim at where the counter
        // really is, not at a fixed spot.
        header.At += new Vector2(0, 300);
        var (start, frames) = (App.Clock.Frame, new List<long>());
        CoinParticle.OnReceivedCoin.Add(() => frames.Add(App.Clock.Frame - start));

        CoinPresenter.AddCoins(1, "source", "pack");
        game.Play(1.3);
        CoinPresenter.ReduceCoins(1, "sink", "time");
        game.Play(1.3);

        // One coin sends ten icons, the first landing after 12 frames and the others six frames
        // apart. Spending adds no frame to the list.
        Assert.Equal([12, 18, 24, 30, 36, 42, 48, 54, 60, 66], frames);
        Assert.Single(game.Sounds, "coin");
        var counter = header.Find<CoinView>()!.Icon.ScreenPosition;
        Assert.All(flight.FindAll<Picture>(), icon => Assert.True(!icon.Active && Vector2.Distance(icon.ScreenPosition, counter) < 1));
    }
}
