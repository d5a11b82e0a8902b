/*
 * Checks the two popups that hand out coins on the menu: the new year gift, which sharing doubles,
 * and the rewards that push messages bring. The gift tests set the clock and the stored year
 * before the visit that decides whether to show it. The push tests send amounts while something
 * else holds the screen, then claim them and compare the coins with the starting 1000.
 */
using _Codes.FirebaseServices;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.LiveOps;

public sealed class EventPopupTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private string SharedPicture => Path.Combine(_game.DataFolder, "Image.png");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("2026-03-20", 1, 0, false)]
    [InlineData("2026-03-20", 2, 2025, true)]
    [InlineData("2026-04-02", 2, 0, true)]
    [InlineData("2026-04-03", 2, 0, false)]
    [InlineData("2026-03-25", 2, 2026, false)]
    public void The_new_year_gift_comes_once_inside_its_window(DateTime date, int level, int takenIn, bool shown)
    {
        // Holds the year of the last gift, so 2025 does not stand in the way in March 2026, while
        // 2026 does.
        _game.Stored["LastDateOfShowNowruzGift"] = takenIn;
        _game.Time.Now = date;

        Assert.Equal(shown, _game.Visit(level).Shows<NowruzGiftPopup>());
        Assert.Equal(shown, _game.Sounds.Contains("fireworks"));
    }

    [Fact]
    public void Sharing_doubles_the_gift()
    {
        StartSharing().Tap("CopyAndSave");

        Assert.Equal(3000, Coin.Instance.Quantity);
        Assert.EndsWith(":\n https://store.example.com/app/com.example.pelloran", _game.Device.Clipboard);
        // Bytes 1 to 3 of a PNG file spell its name, after one byte that is not text.
        Assert.Equal("PNG"u8, File.ReadAllBytes(SharedPicture).AsSpan(1, 3));
        Assert.False(_game.Visit(2).Shows<NowruzGiftPopup>());
    }

    [Fact]
    public void A_doubled_gift_does_not_carry_over_into_the_next_year()
    {
        StartSharing().Tap("CopyAndSave");
        _game.Play(1);
        // Lands on 21 March 2027 in the same running game, so a doubling left in the popup would
        // show up as 2000 more.
        _game.Pause(TimeSpan.FromDays(365));
        AutoShowPanelsHandler.OnShowNowruzGift.Raise();
        _game.Tap(nameof(NowruzGiftPopup.ClaimGift));

        Assert.Equal(1000 + 2000 + 1000, Coin.Instance.Quantity);
    }

    [Fact]
    public void A_share_that_fails_and_is_cancelled_leaves_the_single_gift()
    {
        // A folder with the picture's name makes writing the file fail.
        Directory.CreateDirectory(SharedPicture);
        StartSharing().Tap("CopyAndSave");
        _game.Tap("CancelSharing");
        Assert.Equal((1000, ""), (Coin.Instance.Quantity, _game.Device.Clipboard));

        _game.Sounds.Clear();
        _game.Tap(nameof(NowruzGiftPopup.ClaimGift));

        Assert.Equal(2000, Coin.Instance.Quantity);
        Assert.Contains("music", _game.Sounds);
    }

    [Fact]
    public void Push_rewards_add_up_until_claimed_and_are_granted_once()
    {
        _game.Visit(3).Tap(nameof(SettingsButton.ShowPanel));
        _game.Push(1, 2, 3, 4, 5);
        _game.Push(6, 7, 8, 9);
        UiManager.ClosePanel(UIStateEnum.SettingState);
        var popup = _game.WaitFor<NotificationRewardsPopup>();
        // These come after the popup has opened, so it does not list them, but the claim pays them
        // too: 45 and 33 make the 78 added below.
        _game.Push(10, 11, 12);
        Assert.Equal("123456789", string.Concat(popup.Texts().Where(text => char.IsDigit(text[0]))));

        _game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));
        Assert.Equal(1078, Coin.Instance.Quantity);

        // This one comes while the popup is fading out.
        _game.Push(100);
        _game.Tap(nameof(NotificationRewardsPopup.ClaimRewards));
        _game.Play(1);
        Assert.Equal((1178, false), (Coin.Instance.Quantity, UiManager.IsAnyPanelOpen));
    }

    [Fact]
    public void Push_rewards_that_come_during_a_level_wait_for_the_menu()
    {
        _game.Visit(2).Tap(nameof(PlayButton.PlayLevel));
        _game.PlayUntil(() => UiManager.InGame);
        _game.WaitForCurtain();
        // Sent once the level is running, so the popup has to hold back until the menu returns.
        _game.Push(50);
        _game.Play(1);
        Assert.False(_game.Shows<NotificationRewardsPopup>());

        _game.WinLevel().TakeReward();

        Assert.Contains("50", _game.WaitFor<NotificationRewardsPopup>().Texts());
    }

    private HeadlessGame StartSharing()
    {
        _game.Time.Now = new DateTime(2026, 3, 21, 12, 0, 0);
        _game.Visit(2).Tap(nameof(NowruzGiftPopup.ClaimGift2X));
        return _game;
    }
}
