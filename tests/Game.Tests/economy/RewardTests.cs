/*
 * Checks how rewards are made from a name and an amount, carried out, and shown as flying icons.
 * RewardUtils turns the two strings into a reward object; DoubleReward changes its amount, and
 * Execute then adds to the stock, raises the currency report and starts the flight. Tests of
 * stored stock read the preferences back, while tests of the flight count arrival events over a
 * measured stretch of play.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui.Animation;
using Marvesk.Corvane.Ui.Particle;

namespace Pelloran.Game.Tests.Economy;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Zero, negative and non-numeric amounts yield null rather than an exception, and names are
    /// matched with regard to case.
    /// </summary>
    [Theory]
    [InlineData("CoinReward", "0")]
    [InlineData("CoinReward", "-5")]
    [InlineData("CoinReward", "ten")]
    [InlineData("coinreward", "5")]
    public void A_bad_name_or_amount_gives_no_reward(string name, string amount) => Assert.Null(RewardUtils.GetRewardByName(name, amount));

    [Theory]
    [InlineData("CoinReward", RewardType.Coin, "CoinQuantity", "Coin 4CoinsPack NotificationReward")]
    [InlineData("LimitedHeartReward", RewardType.Heart, "HeartQuantity", "Heart Heart Reward")]
    [InlineData("ScissorBoosterReward", RewardType.Scissor, "NumberOfScissor", "Scissor Scissor RewardBooster")]
    [InlineData("HammerBoosterReward", RewardType.Hammer, "NumberOfHammer", "Hammer Hammer RewardBooster")]
    [InlineData("FreezeBoosterReward", RewardType.TimeFreeze, "NumberOfFreezer", "Freezer Freezer RewardBooster")]
    [InlineData("ShuffleBoosterReward", RewardType.Shuffle, "NumberOfShuffle", "Shuffle Shuffle RewardBooster")]
    public void A_doubled_reward_is_stored_and_reported_once(string name, RewardType type, string key, string report)
    {
        // Starting from 1 tells adding from overwriting: the amount 2 doubles to 4, and 1 + 4
        // makes 5.
        _game.Stored[key] = 1;
        _game.Start();
        List<(string, int)> reports = [];
        CurrencyPresenter.OnCurrencyChange.Add(gain => reports.Add(($"{gain.m_Type} {gain.m_ItemId} {gain.m_ItemType}", gain.m_Amount)));

        var reward = RewardUtils.GetRewardByName(name, "2")!;
        // Doubling has to come before Execute, which pays out the amount held at that moment, in a
        // single report of 4.
        reward.DoubleReward();
        reward.Execute();

        Assert.Equal((type, 4, 5), (reward.RewardType(), reward.GetCount, App.Preferences.GetInt(key)));
        Assert.Equal([(report, 4)], reports);
    }

    [Fact]
    public void Unlimited_hearts_are_counted_in_minutes_and_give_no_hearts()
    {
        _game.Stored["HeartQuantity"] = 1;
        _game.Start();
        var rewarded = false;
        var reward = new HeartReward(30, 0, () => rewarded = true);

        reward.DoubleReward();
        reward.Execute();

        Assert.Equal((RewardType.HeartInfinity_Minutes, 60, true), (reward.RewardType(), reward.GetCount, rewarded));
        Assert.Equal(1, HeartPresenter.instance.HeartQuantity);
        // Doubling 30 minutes gives 60, or 3600 seconds; the range leaves room for a second to
        // pass.
        Assert.InRange(HeartPresenter.instance.RemainingTime, 3599, 3600);
    }

    /// <summary>
    /// Amounts of both unlimited kinds are in minutes. The minutes kind turns to hours only when
    /// they divide evenly, while the hour kind drops the remainder, so 90 reads "1 h". A type
    /// without a description gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(RewardType.HeartInfinity_Minutes, 120, "2 h")]
    [InlineData(RewardType.HeartInfinity_Minutes, 90, "90 min")]
    [InlineData(RewardType.HeartInfinity_Hour, 90, "1 h")]
    [InlineData(RewardType.Hammer, 120, "x120")]
    [InlineData(RewardType.Ticket, 3, "")]
    public void Describes_an_amount(RewardType type, int amount, string description)
    {
        _game.Start();
        Assert.Equal(description, RewardUtils.GetItemDescription(type, amount));
    }

    [Fact]
    public void Boosters_fly_into_the_portal_in_the_menu_only()
    {
        _game.StartAtHome();
        var arrived = 0;
        BoosterParticle.OnReceiveParticle.Add(() => arrived++);

        new ScissorReward(40).Execute();
        _game.Play(0.9);
        // Forty scissors send only five icons, and the portal is still open at 0.9 seconds but
        // gone by 1.1.
        Assert.Equal((5, true), (arrived, _game.Shows<RewardPortal>()));
        _game.Play(0.2);
        Assert.False(_game.Shows<RewardPortal>());

        _game.EnterLevel(SampleLevels.Crossed());
        new HammerReward(2).Execute();
        Assert.False(_game.Shows<RewardPortal>());
        _game.Play(1);
        // The two hammers add two arrivals to the five, so icons still fly in a level although the
        // portal stays away.
        Assert.Equal(7, arrived);
    }

    [Fact]
    public void A_second_gain_keeps_the_portal_open()
    {
        _game.StartAtHome();
        new ScissorReward(1).Execute();
        _game.Play(0.8);

        new HammerReward(1).Execute();
        _game.Play(0.6);

        // By now 1.4 seconds have passed since the first gain, longer than the portal stays for a
        // single one, so the second gain must have extended it at full size.
        Assert.Equal((true, Vector3.One), (_game.Shows<RewardPortal>(), _game.Find<RewardPortal>().Scale));
    }

    /// <summary>
    /// A stock keeps its sign and grows away from zero, held at the limits of int. Unchecked, 5
    /// plus int.MaxValue would wrap to a negative number, and -6 less int.MaxValue to a positive
    /// one.
    /// </summary>
    [Theory]
    [InlineData(5, int.MaxValue)]
    [InlineData(-6, int.MinValue)]
    public void A_huge_gain_neither_locks_nor_unlocks_a_stock(int before, int after)
    {
        _game.Stored["NumberOfScissor"] = before;
        _game.Start();

        new ScissorReward(int.MaxValue).Execute();

        Assert.Equal(after, App.Preferences.GetInt("NumberOfScissor"));
    }

    [Fact]
    public void Released_ropes_fly_in_and_leave_the_next_level()
    {
        _game.StartAtHome();
        var arrived = 0;
        ReleaseRopeParticle.OnReceivedReward.Add(() => arrived++);

        // Carried out at home, where there is no level yet, the reward has to wait and take effect
        // once one is entered.
        RewardUtils.GetRewardByName("ReleaseRopeReward", "1")!.Execute();
        _game.EnterLevel(SampleLevels.Hooked()).Play(2);

        // The rope that was hooked round the released one comes free with it.
        Assert.Equal((1, 2), (arrived, _game.LiveRopes().Count));
    }
}
