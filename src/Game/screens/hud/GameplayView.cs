using Marvesk.Corvane.Booster;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.LevelEditor;

namespace Marvesk.Corvane.Ui;

/// <summary>The header and footer around the board, in the colour of the level's difficulty. They slide away when play ends.</summary>
public sealed partial class GameplayView : Element
{
    private const float HiddenOffset = 500;

    private static Element? _footerPosition;

    /// <summary>The point of the board's plane behind the middle of the footer, when that is shown.</summary>
    public static Vector3 GetFooterWorldPosition() => App.Stage.Camera!.ScreenToWorld(_footerPosition!.ScreenPosition);

    protected override void OnCreate()
    {
        _footerPosition = m_FooterPlace;
        Listen(GameManager.OnSetLevel, SetLevel);
        Listen(GameEventHandler.OnLoadLevel, ShowHeaderAndFooter);
        Listen(GameManager.OnTimeOut, HideHeaderAndFooter);
        Listen(GameManager.OnComplete, HideHeaderAndFooter);
        Listen(TimeOutPanel.OnResume, ShowHeaderAndFooter);
        Listen(FreezerPresenter.OnFreezeTime, FreezeTime);
        Listen(FreezerPresenter.OnResumeTime, UnFreezeTime);

        // The counters stand exactly where the level's number and clock do.
        Listen(MainHUD.OnShown, shown => m_headerControls.FadeTo(shown ? 0 : 1, 0.15f));
    }

    private void SetLevel(int level, DifficultType difficulty)
    {
        var hue = difficulty switch
        {
            DifficultType.SuperHard => Hue.Violet,
            DifficultType.Hard => Hue.Red,
            _ => Hue.Purple,
        };
        m_HudBackground.Hue = m_FooterBackground.Hue = hue;
        m_ReloadButtonBackground.Hue = m_SettingButtonBackground.Hue =
            hue with { Face = hue.Face.Lighter(0.22f), Top = hue.Top.Lighter(0.28f) };
        m_LevelView.UpdateLevelIndex(level);
        m_SnowOnTime.StopTweens();
        m_SnowOnTime.Opacity = 0;
        m_FreezeTimeProgress.HideProgressBar();
    }

    private void ShowHeaderAndFooter() => Slide(0, seconds: 0.25f);

    private void HideHeaderAndFooter() => Slide(HiddenOffset, seconds: 1);

    private void Slide(float offset, float seconds)
    {
        // A button on its way out must not restart a level that is already won.
        Interactable = offset == 0;
        m_Header.SlideTo(new Vector2(0, -offset), seconds);
        m_Footer.SlideTo(new Vector2(0, offset), seconds);
    }

    private void FreezeTime()
    {
        m_SnowOnTime.FadeTo(1, 0.5f);
        m_FreezeTimeProgress.ShowProgressBar();
    }

    private void UnFreezeTime()
    {
        m_SnowOnTime.FadeTo(0, 0.3f);
        m_FreezeTimeProgress.HideProgressBar();
    }
}
