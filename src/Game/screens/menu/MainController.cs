using _Codes.Advertisement;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.MainMenu;

/// <summary>Leads the player from the splash to the menu, into a level and back.</summary>
public sealed partial class MainController(GameManager gameManager, LevelRepository levelRepository, UiManager uiManager) : SceneObject
{
    private const int FramesPerSecond = 60;

    // In seconds: how long the curtain stays down after a level.
    private const float ReturnTime = 1.5f;

    private bool m_firstInitialize = true;

    public void PlayLevel()
    {
        uiManager.SwitchToGame();
        gameManager.PlayGame();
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
        LevelIndex = levelRepository.LoadCurrentLevel();
        UpdateLevel();
    }

    public void ShowMainMenu()
    {
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
        OnInitializeGame.Raise(m_firstInitialize);
        m_firstInitialize = false;
    }

    public void UpdateLevel() => OnUpdateLevel.Raise(LevelIndex, levelRepository.GetLevelByIndex(LevelIndex)!.Difficult);

    public void FixFPS() => (App.Device.TargetFrameRate, App.Device.KeepsScreenAwake) = (FramesPerSecond, true);

    protected override void OnCreate()
    {
        _gameplayTime = App.Preferences.GetInt(PrefsKeys.GameplayTime);
        Log.Info($"GameTime : {_gameplayTime}");
        FixFPS();
        Listen(GameManager.OnCloseLevel, ReturnToMainMenu);
        Listen(PlayButton.OnClick, PlayLevel);
        Listen(SplashScreen.OnContinue, SplashCallback);
        LevelIndex = levelRepository.LoadCurrentLevel();
        uiManager.Initialize();
    }

    protected override void OnStart()
    {
        UiManager.ShowPopup(UIStateEnum.CloseAllPanel);
        UiManager.ShowPopup(UIStateEnum.SplashScreen);
        App.Stage.Find<CoinPresenter>()!.Initialize();
        HeartPresenter.instance.Initialize();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            App.Preferences.SetInt(PrefsKeys.GameplayTime, GameplayTime);
        }
    }
}
