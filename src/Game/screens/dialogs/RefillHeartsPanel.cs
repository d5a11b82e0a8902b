using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Utilities;
using marvesk.Localization;

namespace Marvesk.Corvane.Ui;

/// <summary>Shows the hearts and the wait for the next one, and sells a refill for coins or one heart for a video.</summary>
public sealed partial class RefillHeartsPanel : UiPanel
{
    private const string HeartSprite = "icons/heart";
    private const string HeartPlacementSprite = "icons/heart-empty";

    /// <summary>Hearts were gained: a level that is waiting for one can start again.</summary>
    public static EngineEvent OnReplayGame { get; } = new();

    public override UIStateEnum State => UIStateEnum.RefillHeartState;

    public UIStateEnum NextStateAfterClosed { get; init; } = UIStateEnum.FailedLevelState;

    public override void ShowPanel()
    {
        var hearts = 0;
        m_RefillByAdsButton.Active = false;
        m_RefillByCoinButton.Active = !m_RefillByAdsButton.Active;
        for (var i = 0; i < m_Hearts.Length; i++)
        {
            m_Hearts[i].Art = i < hearts ? HeartSprite : HeartPlacementSprite;
        }

        m_RefillByCoinButton.Caption.Text =
            RigisterGlobalParameters.Translate("panels/heart-refill/coin-button", ("Coin", GameConfig.PriceOfHeartPack));
        FadeInPanel();
        Run(UpdateTimer(0));
    }

    public void RefillByCoinButton()
    {
        OnReplayGame.Raise();
        CloseButton();
    }

    public void RefillByAdsButton() => CloseButton();

    public void CloseButton()
    {
        StopRoutines();
        ClosePanel();
        UiManager.ShowPopup(NextStateAfterClosed);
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
