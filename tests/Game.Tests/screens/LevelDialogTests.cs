/*
 * Plays through the moments when a level stops or hearts run short: the time-out and fail dialogs,
 * the heart offers and refill, the shop, and the win panel with its rewarded video. Tests write
 * the starting stock into the stored values first, then enter a level or the home screen, tap
 * buttons by name and read back coins, hearts and attempts. Entering a level spends a heart, so
 * expected heart counts start from one less than the stored number.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Ui;
using Pelloran.Game.Tests.Level;

namespace Pelloran.Game.Tests.Screens;

public sealed class LevelDialogTests : LevelTest
{
    // The first level at which videos are offered.
    private const int AdsLevel = 10;

    [Fact]
    public void Extra_time_gets_dearer_within_an_attempt_and_opens_the_shop_when_coins_are_short()
    {
        // The prices are 900, 1900 and 2900. These coins pay for exactly two purchases (2800 - 900
        // = 1900, 1900 - 1900 = 0), so the third has to lead to the shop.
        Game.Stored["CoinQuantity"] = 2800;
        Enter();
        foreach (var coinsLeft in new[] { 1900, 0 })
        {
            Game.RunOutOfTime().Tap("PurchaseButton");
            Game.Play(1);
            Assert.Equal((coinsLeft, 20), (Stored("CoinQuantity"), Clock.RemainingTime));
        }

        Game.RunOutOfTime().Tap("PurchaseButton");
        Game.WaitFor<ShopPanel>();
        Assert.Contains("coins_short_prompt_shown:Timeout=2900", Game.DesignEvents());
        // The time-out dialog is still open behind the shop, so the shop must go before Decline
        // can tap the dialog's close button.
        UiManager.ClosePanel(UIStateEnum.ShopState);
        Decline().Tap("TryAgainButton");
        // A retry counts as a new attempt, so the price is back at 900 instead of 2900.
        Assert.Contains("Play on  <sprite index=0> 900", Game.WaitForCurtain().RunOutOfTime().Find<TimeOutPanel>().Texts());
    }

    [Fact]
    public void The_board_is_playable_again_after_bought_time()
    {
        Enter().RunOutOfTime().Tap("PurchaseButton");
        Game.Play(2);
        // One second after a purchase the clock reads 20, so 19 after two seconds shows that it is
        // running again.
        Assert.Equal(19, Clock.RemainingTime);
        Assert.Contains("extra-time", Game.Sounds);
        Game.DragPin(5, 19);
        Game.WaitFor<LevelCompletePanel>();
    }

    /// <summary>
    /// Entry takes the first heart. Five hearts become 4 and the retry leaves 3; a single heart
    /// becomes 0, so the retry is refused and hearts are offered; with unlimited hearts the retry
    /// starts and the count stays at 0.
    /// </summary>
    [Theory]
    [InlineData(5, false, "-1", "exist", 3)]
    [InlineData(1, false, "0", "no", 0)]
    [InlineData(1, true, null, "infinity", 0)]
    public void Failing_ends_the_streak_and_a_retry_needs_a_heart(int hearts, bool unlimited, string? cost, string description, int left)
    {
        (Game.Stored["HeartQuantity"], Game.Stored["LevelCountWithoutLose"]) = (hearts, 4);
        Enter();
        if (unlimited)
        {
            HeartPresenter.instance.SetInfinityHeartByMinute(10);
        }

        Game.RunOutOfTime();
        var dialog = Decline().Find<FailedPanel>();
        // SingleOrDefault gives null when the cost label has no text, which is the unlimited case,
        // and throws if there are several.
        Assert.Equal((cost, 0), (dialog.Find<HeartCost>()!.Texts().SingleOrDefault(), Stored("LevelCountWithoutLose")));
        Assert.Contains(App.Terms.Translate($"panels/level-fail/{description}-heart-description"), dialog.Texts());

        Game.Tap("TryAgainButton");
        Game.Play(4);
        Assert.Equal(description == "no" ? (1, true) : (2, false), (GameManager.AttemptsOfLevel, Game.Shows<HeartOffersPanel>()));
        Assert.Equal(left, Stored("HeartQuantity"));
    }

    [Fact]
    public void A_heart_that_comes_while_the_fail_dialog_is_open_pays_for_the_retry()
    {
        Game.Stored["HeartQuantity"] = 1;
        Enter().RunOutOfTime();
        // A heart takes 25 minutes to come, so 26 minutes bring one and not two; the retry then
        // spends it.
        Decline().Pause(TimeSpan.FromMinutes(26));

        Game.Tap("TryAgainButton");
        Game.WaitForCurtain();

        Assert.Equal((2, 0), (GameManager.AttemptsOfLevel, Stored("HeartQuantity")));
    }

    [Fact]
    public void The_header_takes_no_taps_as_it_slides_away_from_a_won_level()
    {
        var restart = Enter().Find<ReplayButton>();
        Assert.True(restart.CanBeTapped());

        Game.FreeAllRopes();
        // Play stops as soon as the level counts as won, so the button is checked while the header
        // is still leaving.
        Game.PlayUntil(() => Game.Find<GameManager>().CompleteLevel);

        Assert.False(restart.CanBeTapped());
    }

    [Fact]
    public void Giving_up_from_the_settings_keeps_the_heart_spent_and_goes_home()
    {
        Enter().Tap(Game.Find<SettingsButton>());
        Game.Tap("ReturnHome");
        Assert.Contains("Give up", Game.WaitFor<ReloadPanel>().Texts());
        // ReturnHome only opens a confirmation, and RetryButton is the button that confirms it,
        // here under the text for giving up.
        Game.Tap("RetryButton");
        Game.WaitAtHome();
        Assert.Equal((2, 4, false), (Stored("Level"), Stored("HeartQuantity"), Game.Shows<GameManager>()));
    }

    [Fact]
    public void A_refill_replays_the_level_that_waits_for_a_heart_but_starts_none_from_the_menu()
    {
        (Game.Stored["HeartQuantity"], Game.Stored["CoinQuantity"]) = (1, 1800);
        Enter().RunOutOfTime();
        Decline().Tap("TryAgainButton");
        Game.Tap(Game.WaitFor<HeartOffersPanel>().Find<CrossButton>()!);
        Game.Tap("RefillByCoinButton");
        Game.WaitForCurtain();
        Assert.Equal((2, 4, 900), (GameManager.AttemptsOfLevel, Stored("HeartQuantity"), Stored("CoinQuantity")));

        Game.RunOutOfTime();
        // Decline has closed the time-out dialog, so this close button is the one of the fail
        // dialog.
        Decline().Tap("CloseButton");
        Game.WaitAtHome().Tap("ShowRefillHeart");
        Game.Tap("RefillByCoinButton");
        Game.Play(3);
        Assert.Equal((5, 0), (Stored("HeartQuantity"), Stored("CoinQuantity")));
        Assert.False(UiManager.InGame || Game.Shows<UiPanel>());
    }

    [Fact]
    public void A_visit_to_the_shop_for_a_refill_leaves_no_counters_over_the_next_attempt()
    {
        (Game.Stored["HeartQuantity"], Game.Stored["CoinQuantity"]) = (1, 0);
        Enter().Tap("ReplayButton");
        Game.Tap("RetryButton");
        Game.Tap(Game.WaitFor<HeartOffersPanel>().Find<CrossButton>()!);
        Game.Tap("RefillByCoinButton");
        var shop = Game.WaitFor<ShopPanel>();
        Coin.Instance.Add(900);
        // Leaving the shop leads back to the refill dialog, which must still know that a replay is
        // waiting: the next refill starts the second attempt.
        Game.Tap(shop.FindAll<Button>().First(button => button is GlyphButton && button.CanBeTapped()));
        Game.Tap("RefillByCoinButton");

        Assert.False(Game.WaitForCurtain().Shows<MainHUD>());
        Assert.Equal(2, GameManager.AttemptsOfLevel);
    }

    [Fact]
    public void The_refill_dialog_counts_down_and_closes_as_the_heart_comes()
    {
        Game.Stored["HeartQuantity"] = 2;
        Game.StartAtHome().Tap("ShowRefillHeart");
        Game.Tap("CloseButton");
        // The pause ends 8 seconds before the next heart, which leaves time to open the dialog and
        // watch it count.
        Game.Pause(TimeSpan.FromSeconds(HeartPresenter.instance.RemainingTime - 8));
        Game.Tap("ShowRefillHeart");
        Game.PlayUntil(() => Game.Find<RefillHeartsPanel>().Texts().Contains("<sprite index=5> 00:01"));
        Game.Play(1.3);
        Assert.Equal((false, 3), (Game.Shows<UiPanel>(), Stored("HeartQuantity")));
    }

    [Fact]
    public void The_refill_dialog_catches_up_after_a_pause_and_never_sells_a_full_stock()
    {
        Game.Stored["HeartQuantity"] = 2;
        Game.StartAtHome().Tap("ShowRefillHeart");
        var dialog = Game.WaitFor<RefillHeartsPanel>();

        // With 25 minutes to a heart, 30 minutes bring the third one and use up 5 minutes of the
        // next, so the timer stands just under 20:00. Unlike a heart that comes during the
        // countdown, one gained in a pause leaves the dialog open.
        Game.Pause(TimeSpan.FromMinutes(30));
        Assert.Equal(3, dialog.FindAll<Picture>().Count(slot => slot.Art == "icons/heart"));
        Assert.Contains(dialog.Texts(), text => text.StartsWith("<sprite index=5> 19:5"));

        // The two missing hearts need less than 45 minutes, so this pause fills the stock and the
        // dialog has to close by itself.
        Game.Pause(TimeSpan.FromHours(2));
        Game.Play(0.3);
        Assert.False(Game.Shows<RefillHeartsPanel>());
    }

    [Theory]
    [InlineData(AdsLevel, 4, true)]
    [InlineData(AdsLevel, 0, false)]
    [InlineData(AdsLevel - 1, 4, false)]
    public void A_video_gives_one_heart_to_a_player_who_has_some_once_ads_are_active(int level, int hearts, bool offered)
    {
        (Game.Stored["Level"], Game.Stored["HeartQuantity"]) = (level, hearts);
        Game.StartAtHome();
        UiManager.ShowPopup(UIStateEnum.RefillHeartState);
        Game.Tap(offered ? "RefillByAdsButton" : "RefillByCoinButton");
        if (offered)
        {
            Game.WatchAd();
        }

        // The player starts with 1000 coins. The video costs none, while a refill costs 900
        // whether it brings five hearts or one.
        Assert.Equal((5, offered ? 1000 : 100), (HeartPresenter.instance.HeartQuantity, Coin.Instance.Quantity));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_doubled_win_pays_once_in_whichever_order_the_ad_reports(bool closesFirst)
    {
        ScriptedAdNetwork.Install(Game).First.ClosesFirst = closesFirst;
        Enter(DifficultType.Hard, AdsLevel).WinLevel().Tap("X2ClimbButton");
        Game.WatchAd();
        Game.Play(0.2);
        // The plain button is tapped after the doubled reward was earned and must not pay again:
        // 1000 + 200 = 1200, and a second payment would show as a higher sum.
        Game.Tap(Game.Find<LevelCompletePanel>().FindAll<Button>().Single(button => button.Name == "ClimbButton"));

        Assert.Contains("+200", Game.Find<LevelCompletePanel>().Texts());
        Assert.Equal("Flag-Hard", Game.Find<LevelCompletePanel>().Find<Skeleton>()!.Skin);
        Game.WaitAtHome();
        Assert.Equal(1200, Stored("CoinQuantity"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_reward_can_still_be_taken_when_the_ad_fails_or_is_cut_short(bool fails)
    {
        var (first, second) = ScriptedAdNetwork.Install(Game);
        // Both networks have to fail, or the other one could still show the ad.
        first.FailsToShow = second.FailsToShow = fails;
        Game.AllowsErrors = fails;
        Enter(level: AdsLevel).WinLevel().Tap("X2ClimbButton");
        if (!fails)
        {
            Game.CloseAd();
        }

        Game.Tap("ClimbButton");
        Assert.Equal(1015, Stored("CoinQuantity"));
    }

    /// <summary>
    /// Turns down the extra time and waits for the fail dialog. The time-out dialog must be open
    /// already; the game is returned so that calls can be chained.
    /// </summary>
    private HeadlessGame Decline()
    {
        Game.Tap("CloseButton");
        Game.WaitFor<FailedPanel>();
        return Game;
    }
}
