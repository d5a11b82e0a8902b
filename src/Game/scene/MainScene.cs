/*
 * Builds the game's scene in one constructor: first the home screen, camera, boosters and gameplay
 * view, then the canvases that take pieces of them, then the managers that take the canvases.
 * References are passed through constructors, so this order follows the dependencies. The list
 * given to Children has an order of its own, with Foundation at its head. The static helpers only
 * assemble canvases, and each canvas takes its Order from Layers.
 */
using _Codes.Services.AppMetrica;
using _Codes.Ui.Main_Menu;
using _Codes.Ui.Main_Menu.Bundles;
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Combo;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.LiveOps.DailyRewards;
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Ui.Animation;
using Marvesk.Corvane.Vfx;
using Loading = Marvesk.Corvane.Ui.Loading;

namespace Marvesk.Corvane;

/// <summary>The game's one scene. Objects are created in the order in which they stand here.</summary>
public sealed class MainScene : SceneObject
{
    public MainScene()
    {
        AppMetricaHandler.Activate();

        // Kept in a local because the home screen and the common canvas must share one panel; a
        // second ShopPanel would leave the home screen holding one that stands on no canvas.
        var shop = new ShopPanel();
        var home = new HomeScreen(LevelRepository.Shipped, shop);
        var dailyRewardButton = home.LeftTiles.Add(new DailyRewardButton());
        home.LeftTiles.Add(new RaceButton());
        home.LeftTiles.Add(new RemoveAdsButton());
        home.Add(new ShopBundleController(home.RightTiles));

        // Boosters attaches a CameraShake to this camera for the hammer, so the same instance has
        // to go into Children below.
        var camera = new MapCamera();
        var boosters = new Boosters(camera);
        // Buttons hands out the same four instances on each call, so the footer, the booster
        // panels and the fly-ins refer to the same buttons.
        var gameplayView = new GameplayView { FooterRow = { boosters.Buttons } };

        // These are six arguments of one type, so swapping two would still compile. Menu and Game
        // share the Screen layer, 100; the others rise from Dialogs at 200 to Waiting at 500.
        var uiManager = new UiManager(
            new Canvas { Name = "Menu", Order = Layers.Screen, Children = { home } },
            GameCanvas(gameplayView),
            CommonCanvas(shop, boosters, gameplayView, dailyRewardButton),
            OverlayCanvas(home, boosters),
            CurtainCanvas(),
            new Canvas { Name = "Waiting", Order = Layers.Waiting, Children = { new WaitingView() } });

        var gameManager = new GameManager(LevelRepository.Shipped, uiManager)
        {
            Components = { new Timer() },
            Children =
            {
                new RopeCollisionChecker(),
                new ComboLogic(),
                new Tutorial.Tutorial { m_Speed = 1.1f },
            },
        };

        // Needs the finished game manager and UI manager, and DevelopmentTools needs it in turn,
        // so it is built before the list below although it stands last there.
        var mainController = new MainController(gameManager, LevelRepository.Shipped, uiManager);

        // Foundation is first in the list, yet its constructor runs only now, after those of the
        // shop, home screen, canvases and managers. Code in those constructors therefore cannot
        // count on the configs that Foundation loads.
        Children.Add(
        [
            new Foundation(),
            new DevelopmentTools(LevelRepository.Shipped, mainController),
            new OutsideServices(),
            camera,
            new Picker(),
            new RopeReleaser(),
            boosters,
            new RaceLogic(),
            new DailyRewardLogic(),
            new Wallets(),
            new AutoShowPanelsHandler(),
            uiManager,
            gameManager,
            mainController,
        ]);
    }

    private static Canvas GameCanvas(GameplayView gameplayView) => new()
    {
        Name = "Game",
        Order = Layers.Screen,
        Children =
        {
            new FreezeParticle(),
            gameplayView,
            new BoosterShield(),
            new ComboVisualEffect(),
        },
    };

    private static Canvas CommonCanvas(
        ShopPanel shop, Boosters boosters, GameplayView gameplayView, DailyRewardButton dailyRewardButton) => new()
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
            new BundlePopup(),
            new SettingsPanel(),
            new SelectLanguagePanel { AllowToShowOnPanelsInMenu = true },
            new RateUsPanel(),
        },
        };

    /// <summary>
    /// CreateFlyIns builds a new portal and new particles on each call, so a second call would make
    /// a second set. The home screen is passed in only for home.Play, where the released-rope icons
    /// fly.
    /// </summary>
    private static Canvas OverlayCanvas(HomeScreen home, Boosters boosters) => new()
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
            new ParticlesController(),
        },
    };

    private static Canvas CurtainCanvas() => new()
    {
        Name = "Curtains",
        Order = Layers.Loading,
        Children = { new SplashScreen(), new ForceUpdatePanel { AllowToShowOnPanelsInMenu = true }, new Loading() },
    };
}
