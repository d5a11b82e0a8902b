using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;

namespace Marvesk.Corvane;

/// <summary>The game's one scene. Objects are created in the order in which they stand here.</summary>
public sealed class MainScene : SceneObject
{
    public MainScene()
    {
        _Codes.Services.AppMetrica.AppMetricaHandler.Activate();

        var shop = new ShopPanel();
        var home = new HomeScreen(LevelRepository.Shipped, shop);
        var dailyRewardButton = home.LeftTiles.Add(new DailyRewardButton());
        home.LeftTiles.Add(new RaceButton());
        home.LeftTiles.Add(new RemoveAdsButton());
        home.Add(new _Codes.Ui.Main_Menu.ShopBundleController(home.RightTiles));

        var menu = new Canvas { Name = "Menu", Order = Layers.Screen, Children = { home } };

        var camera = new Map.MapCamera();
        var boosters = new Boosters(camera);
        var gameplayView = new GameplayView { FooterRow = { boosters.Buttons } };

        var game = new Canvas
        {
            Name = "Game",
            Order = Layers.Screen,
            Children =
            {
                new Booster.FreezeParticle(),
                gameplayView,
                new BoosterShield(),
                new Combo.ComboVisualEffect(),
            },
        };

        var common = new Canvas
        {
            Name = "Common",
            Order = Layers.Dialogs,
            Children =
            {
                new LevelDifficultyView(),
                new TimeOutPanel(),
                new AdditionalTime(gameplayView.TimerPlace),
                new FailedPanel(),
                new ReloadPanel(),
                new RefillHeartsPanel { AllowToShowOnPanelsInMenu = true, m_NextStateAfterClosed = UIStateEnum.None },
                new LevelCompletePanel(),
                new RaceStartedPanel(),
                new LevelRacePanel(),
                new RaceFinishedPanel { AllowToShowOnPanelsInMenu = true },
                new DailyRewards(),
                new ClaimRewardPanel { AllowToShowOnPanelsInMenu = true },
                new ClaimChestPanel { AllowToShowOnPanelsInMenu = true },
                new EventsButtonTutorial(dailyRewardButton.Tile),
                new NowruzGiftPopup(),
                new NotificationRewardsPopup(),
                boosters.CreatePanels(),
                new AlertPanel(),
                shop,
                new HeartOffersPanel(),
                new RemoveAdsPanel(),
                new _Codes.Ui.Main_Menu.Bundles.BundlePopup(),
                new SettingsPanel(),
                new SelectLanguagePanel { AllowToShowOnPanelsInMenu = true },
                new RateUsPanel(),
            },
        };

        var overlay = new Canvas
        {
            Name = "Overlay",
            Order = Layers.OverDialogs,
            Children =
            {
                new MainHUD(),
                new CoinParticle(),
                new HeartParticle(),
                new ReleaseRopeParticle { m_Destination = home.Play },
                boosters.CreateFlyIns(),
                new Vfx.ParticlesController(),
            },
        };

        var loading = new Canvas
        {
            Name = "Curtains",
            Order = Layers.Loading,
            Children = { new SplashScreen(), new ForceUpdatePanel { AllowToShowOnPanelsInMenu = true }, new Loading() },
        };

        var waiting = new Canvas { Name = "Waiting", Order = Layers.Waiting, Children = { new WaitingView() } };

        var uiManager = new UiManager(menu, game, common, overlay, loading, waiting);

        var gameManager = new GameLogic.GameManager(LevelRepository.Shipped, uiManager)
        {
            Components = { new GameLogic.Timer() },
            Children =
            {
                new GameLogic.RopeCollisionChecker(),
                new Combo.ComboLogic(),
                new Tutorial.Tutorial { m_Speed = 1.1f },
            },
        };

        var mainController = new MainMenu.MainController(gameManager, LevelRepository.Shipped, uiManager);

        Children.Add(
        [
            new Foundation(),
            new DevelopmentTools(LevelRepository.Shipped, mainController),
            new OutsideServices(),
            camera,
            new InputAndTouch.Picker(),
            new GameLogic.RopeReleaser(),
            boosters,
            new RaceLogic(),
            new DailyRewardLogic(),
            new Wallets(),
            new MainMenu.AutoShowPanelsHandler(),
            uiManager,
            gameManager,
            mainController,
        ]);
    }
}
