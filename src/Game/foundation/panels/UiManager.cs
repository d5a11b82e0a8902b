using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>
/// Shows the panels of its canvases one at a time, queueing those that may not show over others, and switches the interface between
/// the menu and the game.
/// </summary>
public sealed class UiManager : SceneObject
{
    // Just under 16:9. Screens at least this tall for their width are fitted by width.
    private const float TallScreenRatio = 1.7777f;

    private static readonly OrderedDictionary<UIStateEnum, UiPanel> _uiStates = [];
    private static readonly List<UiPanel> _panelsQueue = [];
    private static readonly List<UiPanel> _openPanels = [];

    /// <summary>Panels that were closed all at once and are still fading. They no longer count as open.</summary>
    private static readonly List<UiPanel> _dismissedPanels = [];
    private static int _openedPanelCounter;

    private readonly Canvas m_MenuRaycaster;
    private readonly Canvas m_GameRaycaster;

    public UiManager(Canvas menu, Canvas game, params Canvas[] others)
    {
        (m_MenuRaycaster, m_GameRaycaster) = (menu, game);
        Children.Add([menu, game, .. others]);
    }

    /// <summary>The first panel opens.</summary>
    public static EngineEvent OnShowPopup { get; } = new();

    /// <summary>A panel has closed and none is left open.</summary>
    public static EngineEvent OnCloseAllPopup { get; } = new();

    public static bool InGame { get; set; }

    public static bool IsAnyPanelOpen => _openedPanelCounter > 0;

    public static void ShowPopup(UIStateEnum stateEnum)
    {
        if (stateEnum == UIStateEnum.CloseAllPanel)
        {
            CloseAllPanels();
        }
        else if (stateEnum != UIStateEnum.None)
        {
            ShowPanel(stateEnum);
        }
    }

    /// <summary>Shows a panel now, or when the open ones have closed.</summary>
    public static void ShowPanel(UIStateEnum stateEnum)
    {
        var panel = _uiStates[stateEnum];
        if (_openPanels.Contains(panel))
        {
            return;
        }

        if (!IsAnyPanelOpen)
        {
            OnShowPopup.Raise();
        }

        if (!IsAnyPanelOpen || (InGame ? panel.AllowToShowOnPanelsInGame : panel.AllowToShowOnPanelsInMenu))
        {
            _openedPanelCounter++;
            _openPanels.Add(panel);
            panel.ShowPanel();
        }
        else
        {
            _panelsQueue.Add(panel);
        }
    }

    public static void ClosePanel(UIStateEnum stateEnum) => _uiStates[stateEnum].ClosePanel();

    /// <summary>Closes every panel; the queue is kept.</summary>
    public static void CloseAllPanels()
    {
        foreach (var panel in _uiStates.Values)
        {
            panel.ClosePanel();
        }

        _dismissedPanels.Clear();
        _dismissedPanels.AddRange(_uiStates.Values.Where(panel => panel.IsClosing));
        _openedPanelCounter = 0;
    }

    /// <summary>Initialises and registers the panels that stand on the canvases.</summary>
    public void Initialize()
    {
        _openedPanelCounter = 0;
        var panels = FindAll<UiPanel>();
        foreach (var state in PanelOrder.Initialisation)
        {
            panels.Find(panel => panel.State == state)?.Initialize();
        }

        foreach (var state in PanelOrder.Registration)
        {
            if (panels.Find(panel => panel.State == state) is { } registered)
            {
                _uiStates[state] = registered;
            }
        }

        After(Clock.Step, () => Find<RemoveAdsPanel>()?.LateInitialize());
    }

    public void SwitchToGame() => SwitchSide(inGame: true);

    public void SwitchToMenu() => SwitchSide(inGame: false);

    protected override void OnCreate()
    {
        Listen(UiPanel.OnClosePanel, PanelClosed);
        Listen(AutoShowPanelsHandler.OnWaitStartOfMenu, HandlerMenuRaycaster);
        Listen(GameManager.OnTimeOut, () => m_GameRaycaster.ReceivesTouches = false);
        Listen(GameManager.OnFinish, () => m_GameRaycaster.ReceivesTouches = true);
        Listen(App.Screen.Resized, FitCanvases);
        FitCanvases();
    }

    protected override void OnStart() => m_GameRaycaster.Active = false;

    private static void PanelClosed(UiPanel panel)
    {
        _openPanels.Remove(panel);
        if (!_uiStates.ContainsKey(panel.State))
        {
            return;
        }

        // Or the end of its fade would count for a panel opened since, and play would go on beneath that one.
        if (!_dismissedPanels.Remove(panel))
        {
            _openedPanelCounter = Math.Max(0, _openedPanelCounter - 1);
        }

        if (!IsAnyPanelOpen)
        {
            OnCloseAllPopup.Raise();
        }

        if (!IsAnyPanelOpen && _panelsQueue is [var next, ..])
        {
            _panelsQueue.RemoveAt(0);
            ShowPopup(next.State);
        }
    }

    private void HandlerMenuRaycaster(bool wait) => m_MenuRaycaster.ReceivesTouches = !wait;

    private void SwitchSide(bool inGame)
    {
        InGame = inGame;
        CloseAllPanels();
        ShowPanel(UIStateEnum.Loading);
        m_MenuRaycaster.Active = !inGame;
        m_GameRaycaster.Active = inGame;
    }

    private void FitCanvases()
    {
        foreach (var canvas in Children.OfType<Canvas>())
        {
            canvas.Match = App.Screen.Size.Y / App.Screen.Size.X < TallScreenRatio ? 1 : 0;
        }
    }
}
