/*
 * Decides when to ask for a rating, and handles the answer. OpenPanel weighs the stored
 * preferences and the level that UpdateLevel last noted, and then asks UiManager to show this
 * state. RefillStar sets m_ratePoint, towards which the ChangeStars routine moves the pictures,
 * and RateUsButton reads it to choose between the store and the thanks.
 */
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;
using Marvesk.Intent;

namespace Marvesk.Corvane.Ui;

/// <summary>Asks a player on a winning streak for a rating, until one is given. Five stars lead on to the store.</summary>
public sealed partial class RateUsPanel : UiPanel
{
    private const int TopRating = 5;
    private const string m_Star = "dialogs/star-full";
    private const string m_StarHolder = "dialogs/star-empty";

    // In seconds: from one star's change to the next one's.
    private const float StarStep = 0.05f;

    private int m_ratePoint;
    private int m_currentLevel = 1;

    public override UIStateEnum State => UIStateEnum.RateUs;

    public override void Initialize()
    {
        Listen(MainController.OnUpdateLevel, UpdateLevel);
        Listen(AutoShowPanelsHandler.OnShowRateUsPanel, OpenPanel);
    }

    public void UpdateLevel(int level, DifficultType _) => m_currentLevel = level;

    public void OpenPanel(bool firstInitialize)
    {
        // The preference is 0 until RateUsButton stores 1; LaterButton leaves it alone, so the
        // question can return.
        var mayAsk = !firstInitialize && !UiManager.InGame && App.Preferences.GetInt(PrefsKeys.RateUs) == 0;
        var onStreak = App.Preferences.GetInt(PrefsKeys.LevelCountWithoutLose) >= GameConfig.LevelsWinToShowRateUs;
        if (mayAsk && onStreak && AutoShowPanelsHandler.IsRateUsLevel(m_currentLevel))
        {
            UiManager.ShowPopup(State);
        }
    }

    public override void ShowPanel()
    {
        (m_MainPopup.Active, m_ResponsePopup.Active) = (true, false);
        (m_ratePoint, m_SubmitButton.Interactable) = (0, false);
        Array.ForEach(m_Starts, star => star.Art = m_StarHolder);
        FadeInPanel();
    }

    public void RefillStar(int count)
    {
        (m_ratePoint, m_SubmitButton.Interactable) = (count, true);
        // Without this, a quick second press would leave two routines changing the same stars.
        StopRoutines();
        Run(ChangeStars());
    }

    public void RateUsButton()
    {
        AnalyticsHandler.Report("pushButton:rateUs:rateUsButton", m_ratePoint);
        // Stored for any number of stars, so a low rating ends the asking too.
        App.Preferences.SetInt(PrefsKeys.RateUs, 1);
        if (m_ratePoint == TopRating)
        {
            AndroidIntentHandler.RateUsIntent(AppConfig.StoreReviewPrefix + AppConfig.Identifier, ActivityIntent.View, null);
            ClosePanel();
        }
        else
        {
            (m_MainPopup.Active, m_ResponsePopup.Active) = (false, true);
        }
    }

    public void LaterButton()
    {
        AnalyticsHandler.Report("pushButton:rateUs:laterButton");
        ClosePanel();
    }

    /// <summary>Fills or empties the stars one by one, from as many as show now to as many as are chosen.</summary>
    private IEnumerable<Wait> ChangeStars()
    {
        // Counts the full stars on screen, so a run cut short is taken up from where it stopped.
        // From 1 to 3 it fills indexes 1 and 2; from 4 to 2 it empties 3 and then 2. Choosing the
        // number already shown ends it at once.
        for (var shown = m_Starts.Count(star => star.Art == m_Star); shown != m_ratePoint;)
        {
            var fills = shown < m_ratePoint;
            var star = m_Starts[fills ? shown++ : --shown];
            star.Art = fills ? m_Star : m_StarHolder;
            star.Punch(fills ? 0.35f : -0.15f, 0.2f, vibrato: 5);
            yield return Wait.Seconds(StarStep);
        }
    }
}
