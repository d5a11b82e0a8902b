/*
 * Keeps the play button in step with the current level and turns a press into the start of that
 * level. MainController.OnUpdateLevel drives UpdateButton, which sets caption, tag and hue. A
 * press goes through PlayLevel, which waits for the punch to finish and then either offers hearts
 * or raises OnClick, on which MainController starts the level.
 */
using marvesk.Localization;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui.Animation;

namespace Marvesk.Corvane.Ui;

/// <summary>The big pulsing button that names the current level and starts it.</summary>
public sealed partial class PlayButton : ScalingAnimation
{
    private const float PressDepth = -0.15f;
    private const float PressTime = 0.1f;

    /// <summary>The player pressed Play, and has a heart to play with.</summary>
    public static EngineEvent OnClick { get; } = new();

    public void UpdateButton(int index, DifficultType difficulty)
    {
        Button.Caption.Compose(() => RigisterGlobalParameters.Translate("buttons/play-button", ("Index", index)));
        SetDifficultText(difficulty);
        Button.Hue = difficulty switch
        {
            DifficultType.Hard => Hue.Red,
            DifficultType.SuperHard => Hue.Violet,
            _ => Hue.Green,
        };
    }

    public void SetDifficultText(DifficultType difficulty)
    {
        m_DifficultText.Active = difficulty != DifficultType.Normal;
        // For a normal level the term is set to hard as well, but the tag is inactive then and
        // does not show it.
        m_DifficultText.Label.Term = difficulty == DifficultType.SuperHard ? "labels/super-hard" : "labels/hard";
    }

    public void PlayLevel() => PressButtonFeedback(() =>
    {
        // Checked when the punch has ended, not at the press, so the heart count is the current
        // one. Without a heart neither the report nor OnClick happens.
        if (!HeartPresenter.ExistHeart)
        {
            UiManager.ShowPopup(UIStateEnum.HeartOfferState);
            return;
        }

        AnalyticsHandler.Report("pushButton:playButton");
        OnClick.Raise();
    });

    /// <summary>A second press while the first is still being shown counts for nothing.</summary>
    public void PressButtonFeedback(Action pressed)
    {
        if (Punched)
        {
            return;
        }

        // Set before the animation starts, so that presses during it are dropped by the check
        // above.
        Punched = true;
        Button.Punch(PressDepth, PressTime).Then(() =>
        {
            // Released before the callback, so the button takes presses again even if the callback
            // throws.
            Punched = false;
            pressed();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(MainController.OnUpdateLevel, UpdateButton);
    }
}
