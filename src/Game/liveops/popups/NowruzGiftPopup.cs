using Marvesk.Corvane.Audio;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Ui;

/// <summary>The new-year gift: coins once a year, and twice as many for sharing an invitation.</summary>
public sealed partial class NowruzGiftPopup : UiPanel
{
    private const int GiftCoins = 1000;
    private const string ItemType = "NowruzGift";

    private readonly string m_ShareIcon = "dialogs/nowruz";
    private readonly int m_StartMonth = 3;
    private readonly int m_StartDay = 20;
    private readonly int m_ActivePeriodByDay = 13;
    private readonly int m_AllowToShowAfterLevelIndex = 2;
    private bool m_doubleGift;

    public override UIStateEnum State => UIStateEnum.NowruzGiftPopup;

    /// <summary>
    /// The gift from the press of the button that shares for it until it is granted: the year is stored at that press, so a game
    /// closed before the share came back offers the gift again at its next start.
    /// </summary>
    public static RewardsOnRecord GiftOnRecord { get; } = RewardsOnRecord.OfCoins(PrefsKeys.UnclaimedNowruzGift, ItemType);

    public override void Initialize() => Listen(AutoShowPanelsHandler.OnShowNowruzGift, OpenPopup);

    public bool CheckToReadyToShow() =>
        MainController.LevelIndex >= m_AllowToShowAfterLevelIndex
        && (GiftOnRecord.IsKept
            || (TimeController.CheckToActiveDateTime(m_StartMonth, m_StartDay, m_ActivePeriodByDay)
                && App.Preferences.GetInt(PrefsKeys.LastDateOfShowNowruzGift) != TimeController.Now().Year));

    public void OpenPopup()
    {
        if (CheckToReadyToShow() && !UiManager.InGame)
        {
            m_doubleGift = false;
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel()
    {
        FadeInPanel();
        GameAudio.Instance.StopBackgroundMusic();
        m_Firework.Play();
    }

    public void ClaimGift()
    {
        MarkTaken();
        Grant(doubled: false);
    }

    public void ClaimGift2X()
    {
        MarkTaken();
        GiftOnRecord.Keep([new CoinReward(GiftCoins, ItemType)]);
        m_doubleGift = true;
        ShareContent();
    }

    /// <summary>An outcome that the system leaves open counts as shared.</summary>
    public void ShareResultCallback(ShareResult result, string? shareTarget)
    {
        if (result != ShareResult.NotShared && m_doubleGift)
        {
            Grant(doubled: true);
        }
    }

    public void CloseGiftPanel()
    {
        GameAudio.Instance.PlayBackgroundMusic();
        ClosePanel();
    }

    private static void MarkTaken() => App.Preferences.SetInt(PrefsKeys.LastDateOfShowNowruzGift, TimeController.Now().Year);

    private void ShareContent()
    {
        var invitation = $"{App.Terms.Translate("descriptions/invite-friend")}\n {AppConfig.StorePagePrefix}{AppConfig.Identifier}";
        App.Service<IShareSheet>().Share(invitation, m_ShareIcon, "Image.png", ShareResultCallback);
    }

    private void Grant(bool doubled)
    {
        var gift = new CoinReward(GiftCoins, ItemType);
        if (doubled)
        {
            gift.DoubleReward();
        }

        m_doubleGift = false;
        GiftOnRecord.Forget();
        gift.Execute();
        CloseGiftPanel();
    }
}
