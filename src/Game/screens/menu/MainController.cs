/*
 * Runs the loop of splash, menu and level by listening for events from the splash, the play button
 * and the game. Each way into the menu has two steps: InitializeMainMenu loads the level and tells
 * the listeners, then ShowMainMenu clears the panels and announces the showing. After the splash
 * the steps follow at once, while after a level ReturnTime lies between them. LevelIndex and the
 * play time are static, so other classes read them without a reference to this object.
 */
using _Codes.Advertisement;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.MainMenu;

/// <summary>Leads the player from the splash to the menu, into a level and back.</summary>
public sealed partial class MainController(GameManager gameManager, LevelRepository levelRepository, UiManager uiManager) : SceneObject
{
    // In seconds: how long the curtain stays down after a level.
    private const float ReturnTime = 1.5f;

    private readonly GameManager m_GameManager = gameManager;
    private readonly LevelRepository m_LevelRepository = levelRepository;
    private readonly UiManager m_UiManager = uiManager;
    /// <summary>
    /// Null until OnCreate finds it on the stage; OnStart relies on it.
    /// </summary>
    private CoinPresenter m_coinPresenter = null!;
    private bool m_firstInitialize = true;

    public void PlayLevel()
    {
        m_UiManager.SwitchToGame();
        m_GameManager.PlayGame();
        OnPlayGame.Raise(true);
        FirebaseEvents.LevelStart(LevelIndex);
    }

    public void SplashCallback()
    {
        InitializeMainMenu();
        ShowMainMenu();
    }

    public void ReturnToMainMenu()
    {
        InitializeMainMenu();
        After(ReturnTime, ShowMainMenu);
    }

    /// <summary>Prepares the menu for the current level, behind whatever still covers it.</summary>
    public void InitializeMainMenu()
    {
        OnPlayGame.Raise(false);
        AdManager.Instance.HideBannerAd();
        // Read again on each return, because the level just played may have moved the player on.
        // It must precede UpdateLevel, which passes LevelIndex to the listeners.
        LevelIndex = m_LevelRepository.LoadCurrentLevel();
        UpdateLevel();
    }

    public void ShowMainMenu()
    {
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
        OnInitializeGame.Raise(m_firstInitialize);
        // Cleared only after the event, so the first showing raises true and later ones false.
        m_firstInitialize = false;
    }

    /// <summary>
    /// The repository must have an entry for LevelIndex, since a null result is not handled here.
    /// </summary>
    public void UpdateLevel() => OnUpdateLevel.Raise(LevelIndex, m_LevelRepository.GetLevelByIndex(LevelIndex)!.Difficult);

    public void FixFPS() => SceneController.FixFrameRate();

    protected override void OnCreate()
    {
        _gameplayTime = App.Preferences.GetInt(PrefsKeys.GameplayTime);
        Log.Info($"GameTime : {_gameplayTime}");
        FixFPS();
        Listen(GameManager.OnCloseLevel, ReturnToMainMenu);
        Listen(PlayButton.OnClick, PlayLevel);
        Listen(SplashScreen.OnContinue, SplashCallback);
        LevelIndex = m_LevelRepository.LoadCurrentLevel();
        m_coinPresenter = App.Stage.Find<CoinPresenter>()!;
        m_UiManager.Initialize();
    }

    protected override void OnStart()
    {
        // Clears the other panels first, so that the splash is the one left showing.
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
        UiManager.ShowPopup(UIStateEnum.SplashScreen);
        m_coinPresenter.Initialize();
        HeartPresenter.instance.Initialize();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // GameplayTime is the stored base plus this launch's clock, and the base stays as
            // loaded, so repeated pauses do not count time twice. With 100 stored at launch, a
            // pause at 30 seconds saves 130 and one at 50 saves 150.
            App.Preferences.SetInt(PrefsKeys.GameplayTime, GameplayTime);
        }
    }
}
