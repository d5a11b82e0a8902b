using _Codes.Advertisement;
using _Codes.Services.GameAnalytics;
using marvesk.Localization;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.Ui;

/// <summary>Shows the hearts and the wait for the next one, and sells a refill for coins or one heart for a video.</summary>
public sealed partial class RefillHeartsPanel : UiPanel
{
    private const string m_HeartSprite = "icons/heart";
    private const string m_HeartPlacementSprite = "icons/heart-empty";

    /// <summary>Hearts were gained: a level that is waiting for one can start again.</summary>
    public static EngineEvent OnReplayGame { get; } = new();

    public override UIStateEnum State => UIStateEnum.RefillHeartState;

    public UIStateEnum m_NextStateAfterClosed { get; init; } = UIStateEnum.FailedLevelState;

    private static HeartPresenter Hearts => HeartPresenter.instance;

    public override void ShowPanel()
    {
        m_RefillByAdsButton.Active = Hearts.HeartQuantity >= 1 && GARemoteConfig.AdsActive && AdManager.Instance.RewardAdIsReady;
        m_RefillByCoinButton.Active = !m_RefillByAdsButton.Active;
        m_RefillByCoinButton.Caption.Text =
            RigisterGlobalParameters.Translate("panels/heart-refill/coin-button", ("Coin", GameConfig.PriceOfHeartPack));
        FadeInPanel();
        ShowHearts();
    }

    public void RefillByCoinButton()
    {
        var price = GameConfig.PriceOfHeartPack;
        if (!CoinPresenter.IsAvailablePurchased(price))
        {
            CoinShortage.OfferShop(price, "RefillHeart");
            return;
        }

        Hearts.RefillHeart();
        CoinPresenter.ReduceCoins(price, "continuity", "refillHeart");
        OnReplayGame.Raise();
        CloseButton();
    }

    public void RefillByAdsButton() => AdManager.Instance.ShowRewardedAd("RefillHeartPanel", onRewarded: () =>
    {
        Hearts.GiveHeart(1, "RefillByAds");
        OnReplayGame.Raise();
        CloseButton();
    });

    public void CloseButton()
    {
        StopRoutines();
        ClosePanel();
        UiManager.ShowPopup(m_NextStateAfterClosed);
    }

    protected override void OnPause(bool paused)
    {
        // Hearts come back while the game is put aside.
        if (!paused && !IsClosing)
        {
            ShowHearts();
        }
    }

    /// <summary>With no heart missing there is nothing to wait for or to sell, and the dialog closes.</summary>
    private void ShowHearts()
    {
        for (var i = 0; i < m_Hearts.Length; i++)
        {
            m_Hearts[i].Art = i < Hearts.HeartQuantity ? m_HeartSprite : m_HeartPlacementSprite;
        }

        StopRoutines();
        Run(UpdateTimer(Heart.Instance.CanBeRefilled ? Hearts.RemainingTime : 0));
    }

    private IEnumerable<Wait> UpdateTimer(int seconds)
    {
        for (var left = seconds; left > 0; left--)
        {
            m_TimeText.Text = $"<sprite index=5> {Utility.FormatClock(left / 60, left % 60)}";
            yield return Wait.Seconds(1);
        }

        CloseButton();
    }
}
