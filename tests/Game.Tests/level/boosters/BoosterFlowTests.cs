/*
 * Plays the steps that scissor, freezer, shuffle and hammer have in common. A kind is locked until
 * its level, then brings a free pack of three that must be claimed and tried once; later packs are
 * bought with coins. Selecting a kind opens a hint, and only using it lowers the stored number.
 * The long theory at the end cuts each kind short in every way an attempt can end and checks that
 * the next attempt starts clean. Levels and coins are stored before the game starts.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Ui;
using Loading = Marvesk.Corvane.Ui.Loading;

namespace Pelloran.Game.Tests.Level.Boosters;

/// <summary>What the four kinds share: the unlock, the packs, the selection and the end of an attempt.</summary>
public sealed class BoosterFlowTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public static TheoryData<BoosterType> Kinds => [.. Enum.GetValues<BoosterType>()];

    /// <summary>
    /// Every kind meets each ending at three moments: selected only, just used, and 1.15 seconds
    /// into its use.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from type in Enum.GetValues<BoosterType>()
        from ending in new[] { "win", "replay", "leave" }
        from secondsInUse in new[] { -1, 0, 1.15 }
        select new object[] { type, ending, secondsInUse };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_kind_is_locked_before_its_level()
    {
        Enter(level: 5);

        Assert.Equal(["Level 6"], _game.FooterButton(BoosterType.Scissor).Texts());
        Assert.False(_game.FooterButton(BoosterType.Scissor).CanBeTapped());
        // No number is stored while the kind is locked, not even zero.
        Assert.False(App.Preferences.Has("NumberOfScissor"));
    }

    [Theory]
    [InlineData(BoosterType.Scissor, 6)]
    [InlineData(BoosterType.Freezer, 10)]
    [InlineData(BoosterType.Shuffle, 15)]
    [InlineData(BoosterType.Hammer, 20)]
    public void An_unlock_gives_a_free_pack_and_insists_on_a_first_use(BoosterType type, int level)
    {
        Enter(level).WaitFor<ClaimBoosterPanel>();
        var coins = Coin.Instance.Quantity;
        // The panel offers nothing but the claim, so the player cannot close it.
        Assert.Equal(["ClaimButton"], _game.Buttons().Where(button => button.IsWithin(_game.Find<ClaimBoosterPanel>())).Select(Name));

        _game.TakeFreePack().TapBooster(type);
        Assert.True(_game.Shows<BoosterSelectedPanel>());
        Assert.Equal((3, coins), (Stored(type), Coin.Instance.Quantity));

        // The button can be tapped again once the use is over, and shows 3 - 1 = 2.
        _game.UseSelected(type).PlayUntil(_game.FooterButton(type).CanBeTapped);
        Assert.Equal(["2"], _game.FooterButton(type).Texts());
        // Reports end in an equals sign and a value that is not compared here, so it is cut off.
        Assert.Equal(
            [$"tutorial_started:BoosterTutorial:{type}", $"tutorial_completed:BoosterTutorial:{type}"],
            _game.DesignEvents().Where(id => id.Contains("BoosterTutorial")).Select(id => id.Split('=')[0]));
    }

    [Fact]
    public void Boosters_gained_while_locked_wait_for_the_unlock()
    {
        _game.Start();
        new ScissorReward(1).Execute();
        new ScissorReward(3).Execute();
        _game.Restart();
        // While locked, the live booster reads -1 and the gains are kept as a number below zero,
        // which marks them as waiting.
        Assert.Equal((false, -1), (Scissor.instance.IsActive, Scissor.instance.NumberOfBooster));
        Assert.True(Stored(BoosterType.Scissor) < 0);

        _game.Quit();
        // The game is quit first so that it starts anew on the level that unlocks the scissor. The
        // waiting 1 and 3 join the free 3 to make 7.
        Enter(level: 6).TakeFreePack();

        Assert.Equal(7, Stored(BoosterType.Scissor));
    }

    [Fact]
    public void A_free_pack_that_was_not_claimed_before_a_quit_is_offered_again()
    {
        Enter(level: 6).WaitFor<ClaimBoosterPanel>();
        _game.Restart();
        // Seeing the panel does not unlock the kind; only claiming the pack does.
        Assert.False(Scissor.instance.IsActive);

        _game.EnterLevel().TakeFreePack();

        Assert.Equal(3, Stored(BoosterType.Scissor));
    }

    [Fact]
    public void Two_kinds_that_unlock_together_take_turns()
    {
        _game.Stored["Level"] = 10;
        // Level 10 is past both unlocks, and the flag keeps the helper from settling the scissor
        // beforehand.
        _game.Start().EnterLevel(SampleLevels.Hooked(), afterEarlierBoosters: false);

        // The scissor comes first, and the freezer's panel must wait until the scissor has been
        // used.
        _game.TakeFreePack().UseSelected(BoosterType.Scissor);
        _game.TakeFreePack().UseSelected(BoosterType.Freezer);

        Assert.Equal((2, 2), (Stored(BoosterType.Scissor), Stored(BoosterType.Freezer)));
    }

    [Fact]
    public void The_free_pack_waits_for_the_banner_of_a_hard_level()
    {
        // After one second the banner of the hard level is still up, and the pack must stay behind
        // it.
        Enter(level: 6, SampleLevels.Crossed(DifficultType.Hard)).Play(1);
        Assert.False(_game.Shows<ClaimBoosterPanel>());

        _game.WaitFor<ClaimBoosterPanel>();
        Assert.False(_game.Shows<LevelDifficultyView>());
    }

    [Fact]
    public void A_win_behind_the_claim_panel_still_gives_the_free_pack()
    {
        // Wins without touching the claim panel. The pack must be credited all the same, or the
        // unlock would pass without it.
        Enter(level: 6).WinLevel();

        Assert.False(_game.Shows<ClaimBoosterPanel>());
        Assert.Equal(3, Stored(BoosterType.Scissor));
    }

    [Fact]
    public void The_first_hammer_can_be_put_back_when_there_is_nothing_to_break()
    {
        // The crossed board has no obstacle, so insisting on a first blow would trap the player.
        // The drag wins with the hammer still in hand, and all three remain.
        Enter(level: 20, SampleLevels.Crossed()).TakeFreePack().TapBooster(BoosterType.Hammer);

        _game.DragPin(5, 19);
        _game.WaitFor<LevelCompletePanel>();
        Assert.Equal(3, Stored(BoosterType.Hammer));
    }

    [Fact]
    public void Buying_a_pack_selects_the_booster()
    {
        // Exactly the price of the pack, so the purchase must succeed at the limit and leave zero.
        _game.Stored["CoinQuantity"] = 3900;
        _game.StartWithBoosters(Board(), count: 0).TapBooster(BoosterType.Hammer);
        Assert.True(_game.Shows<MainHUD>());

        _game.Tap("ClaimButton");
        _game.Play(0.5);

        Assert.Equal((0, 3), (Coin.Instance.Quantity, Stored(BoosterType.Hammer)));
        // The hammer is selected without another tap, and the coin display has gone with the claim
        // panel.
        Assert.Equal(UIStateEnum.HammerSelected, _game.WaitFor<UiPanel>().State);
        Assert.False(_game.Shows<MainHUD>());
    }

    [Fact]
    public void A_player_short_of_coins_is_sent_to_the_shop()
    {
        // One coin short of the 1900 asked.
        _game.Stored["CoinQuantity"] = 1899;
        _game.StartWithBoosters(Board(), count: 0).TapBooster(BoosterType.Freezer).Tap("ClaimButton");
        _game.WaitFor<ShopPanel>();

        // The claim panel stays open behind the shop, and nothing has been charged or given.
        Assert.True(_game.Shows<ClaimBoosterPanel>());
        Assert.Equal((1899, 0), (Coin.Instance.Quantity, Stored(BoosterType.Freezer)));
        // The prompts are reported in the order met: boosters missing, the price out of reach,
        // then the shop's call for coins.
        Assert.Equal(
            [
                "resource_shortage_prompt_shown:Freezer=3",
                "coins_short_prompt_shown:Booster:Freezer=1900",
                "resource_shortage_prompt_shown:Coin=1900",
            ],
            _game.DesignEvents().Where(id => id.Contains("prompt")));
    }

    [Fact]
    public void Boosters_gained_during_a_level_can_be_used_in_it()
    {
        _game.StartWithBoosters(Board(), count: 0);

        new ShuffleReward(2).Execute();

        Assert.Equal(["2"], _game.FooterButton(BoosterType.Shuffle).Texts());
        Assert.True(_game.TapBooster(BoosterType.Shuffle).Shows<BoosterSelectedPanel>());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_hint_leaves_only_the_board_and_its_own_button_in_reach(BoosterType type)
    {
        _game.StartWithBoosters(SampleLevels.Crossed()).TapBooster(type);

        Assert.Equal([type], _game.Buttons().OfType<BoosterButton>().Select(button => button.m_BoosterType));
        // Holders in the corners of the board must not lie under any element of the canvas, or the
        // hint would swallow taps on the pins.
        Assert.All([0, 3, 20, 23], corner => Assert.Null(Canvas.ElementAt(_game.HolderPoint(corner))));

        // The second tap puts the booster back, so the win that follows costs none of the three.
        _game.TapBooster(type).DragPin(5, 19);
        _game.WaitFor<LevelCompletePanel>();
        Assert.Equal(3, Stored(type));
    }

    /// <param name="secondsInUse">Below 0, the kind is only selected.</param>
    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Nothing_of_a_booster_outlives_its_attempt(BoosterType type, string ending, double secondsInUse)
    {
        _game.StartWithBoosters(Board()).TapBooster(type);
        if (secondsInUse >= 0)
        {
            _game.UseSelected(type).Play(secondsInUse);
        }

        EndAttempt(ending);
        // Read only now, since a use may have taken one. The next attempt must neither take
        // another nor return it.
        var left = Stored(type);
        List<string> strays = [];
        // The listeners are added after the attempt has ended, so anything they hear comes from a
        // booster that lived on.
        FreezerPresenter.OnProgressTime.Add(_ => strays.Add("countdown"));
        FreezerPresenter.OnResumeTime.Add(() => strays.Add("resume"));
        BoosterPresenter.OnDisableBooster.Add(() => strays.Add("end of use"));
        StartNextAttempt(ending);
        _game.Play(0.5);

        Assert.Empty(strays);
        // The board of the next attempt has all four ropes, so nothing was cut or freed in it.
        Assert.Equal((4, left), (_game.LiveRopes().Count, Stored(type)));
        Assert.False(_game.Shows<BoosterObject>() || _game.Shows<CameraShake>() || _game.Find<FreezeParticle>().Find<Picture>()!.Active);
        _game.TapBooster(type);
        // The booster can be selected again, so no earlier use still blocks it.
        Assert.True(_game.Shows<BoosterSelectedPanel>());
    }

    /// <summary>
    /// The obstacle gives the hammer something to break.
    /// </summary>
    private static LevelSketch Board() => SampleLevels.Hooked().Obstacle(26);

    private static string Name(Button button) => button.Name;

    private static int Stored(BoosterType type) => App.Preferences.GetInt($"NumberOf{type}");

    private HeadlessGame Enter(int level, LevelSketch? board = null)
    {
        _game.Stored["Level"] = level;
        return _game.Start().EnterLevel(board ?? Board());
    }

    private void EndAttempt(string ending)
    {
        var manager = _game.Find<GameManager>();
        // A win is awaited because the ropes need time to arrive. The other two endings go
        // straight to the manager, with no dialog in between that could end the booster first.
        if (ending == "win")
        {
            _game.FreeAllRopes();
            _game.PlayUntil(() => manager.CompleteLevel);
        }
        else if (ending == "replay")
        {
            manager.LaunchCurrentLevel();
        }
        else
        {
            manager.LaunchMainMenu();
        }
    }

    private void StartNextAttempt(string ending)
    {
        if (ending == "win")
        {
            _game.TakeReward();
        }

        _game.PlayUntil(() => !_game.Shows<Loading>());
        // A replay loads its level by itself; after a win or a return home the player has to enter
        // one.
        if (ending != "replay")
        {
            _game.EnterLevel();
        }
    }
}
