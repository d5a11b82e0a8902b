using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Booster;

/// <summary>
/// The state of one kind of booster during a level: its unlock and tutorial, the taps on its button and the packs claimed for it.
/// What it does to the board is up to the subclass.
/// </summary>
/// <param name="sound">Played as the booster's effect lands.</param>
public abstract partial class BoosterPresenter(Booster stock, string sound) : SceneObject
{
    protected readonly Booster m_Booster = stock;
    protected readonly SoundSource m_boosterAudioSource = new(sound);

    private BoosterState m_boosterState;
    private bool m_isFirstUse;
    private bool m_owesFreePack;
    private float m_startTime;

    /// <summary>The kind that the claim panel and the tutorial popup show.</summary>
    public static BoosterType BoosterInUse { get; private set; }

    /// <summary>Whether the claim panel gives the free pack of an unlock, rather than selling one.</summary>
    public static bool IsTutorial { get; private set; }

    protected bool IsSelected => m_boosterState == BoosterState.SelectedBooster;

    protected bool IsInUse => m_boosterState == BoosterState.InUseBooster;

    /// <summary>Whether the board holds anything to use the booster on.</summary>
    protected virtual bool HasTarget => true;

    private bool IsAnyKindInUse => Parent!.Children.OfType<BoosterPresenter>().Any(presenter => presenter.IsInUse);

    private UIStateEnum HintPanel => BoosterKind.Of(Type()).HintPanel;

    private (string, string) TutorialName => ("tutorial_name", $"BoosterTutorial:{Type()}");

    public BoosterType Type() => m_Booster.BoosterType;

    public void LoadBooster() => m_Booster.LoadBooster();

    protected override void OnCreate()
    {
        Listen(GameManager.OnStart, Initialize);
        Listen(GameManager.OnComplete, CompleteGame);
        Listen(GameManager.OnReloadLevel, CompleteGame);
        Listen(GameManager.OnCloseLevel, CompleteGame);
        Listen(m_Booster.OnRestocked, Restocked);
        Listen(ClaimBoosterPanel.OnClaim, AddBooster);
        Listen(BoosterButton.OnSelectBooster, ClickBooster);
        Listen(BoosterTutorialButton.OnClick, ClickBooster);
    }

    /// <summary>A level starts.</summary>
    protected virtual void Initialize() => UpdateBoosterState();

    /// <summary>The attempt is over, however it ended: so is whatever the booster was doing, or was about to.</summary>
    protected virtual void CompleteGame()
    {
        StopRoutines();
        if (m_owesFreePack)
        {
            // Ropes that were released as a reward can win a level behind the claim panel.
            m_owesFreePack = false;
            UiManager.ClosePanel(UIStateEnum.ClaimBooster);
            Restock(GameConfig.AmountOfUnlockBoosterPack, ClaimBoosterPanel.FreePack);
        }

        if (IsSelected)
        {
            UiManager.ClosePanel(HintPanel);
        }

        if (m_Booster.IsActive)
        {
            ShowStock();
        }

        m_boosterState = default;
    }

    protected virtual void SelectedBooster()
    {
        m_boosterState = BoosterState.SelectedBooster;
        SelectedBoosterEvent();
        EnableBoosterEvent();
    }

    protected virtual void UnselectBooster()
    {
        ShowStock();
        DisableBoosterEvent();
    }

    /// <summary>Takes one booster from the stock. The first use after an unlock completes the tutorial.</summary>
    protected virtual void UseBooster()
    {
        if (m_isFirstUse)
        {
            AnalyticsHandler.Report("tutorial_completed", App.Clock.Time - m_startTime, TutorialName);
        }

        m_isFirstUse = false;
        m_Booster.ReduceBooster(out _, out _);
    }

    protected void InUseBooster()
    {
        m_boosterState = BoosterState.InUseBooster;
        InUseBoosterEvent();
    }

    /// <summary>Comes to rest as available or as empty, by what the stock holds.</summary>
    protected void ShowStock()
    {
        if (m_Booster.IsAvailable)
        {
            m_boosterState = BoosterState.AvailableBooster;
            AvailableBoosterEvent();
        }
        else
        {
            m_boosterState = BoosterState.NotEnoughBooster;
            NotEnoughBoosterEvent();
        }
    }

    private void UpdateBoosterState()
    {
        if (m_Booster.IsActive)
        {
            ShowStock();
            return;
        }

        var unlockLevel = GameConfig.BoosterUnlockLevel(Type());
        m_boosterState = BoosterState.LockBooster;
        OnLockBooster.Raise(Type(), unlockLevel);
        if (GameManager.LevelIndex >= unlockLevel)
        {
            Run(UnlockInTurn());
        }
    }

    /// <summary>
    /// A kind stays locked until its free pack can be offered: after a hard level's banner, or another kind's first use. Its stock
    /// stays locked until the pack is claimed, so that a pack still on offer when the game is closed is offered again.
    /// </summary>
    private IEnumerable<Wait> UnlockInTurn()
    {
        yield return Wait.Until(() => !UiManager.IsAnyPanelOpen && !IsAnyKindInUse);
        ShowStock();
        UnlockBooster();
    }

    private void UnlockBooster()
    {
        m_owesFreePack = true;
        OfferPack(free: true);
    }

    /// <summary>Boosters come from the claim panel, and also from a shop that is opened in the middle of a level.</summary>
    private void Restocked()
    {
        if (m_boosterState is BoosterState.AvailableBooster or BoosterState.NotEnoughBooster)
        {
            ShowStock();
        }
    }

    private void Restock(int count, string itemType)
    {
        if (!m_Booster.IsActive)
        {
            m_Booster.UnlockBooster();
        }

        m_Booster.IncreaseBooster(count, Type().ToString(), itemType);
    }

    private void IncreaseBooster()
    {
        AnalyticsHandler.Report("resource_shortage_prompt_shown", GameConfig.AmountOfShopBoosterPack, ("resource_type", Type().ToString()));
        OfferPack(free: false);
    }

    private void OfferPack(bool free)
    {
        (BoosterInUse, IsTutorial) = (Type(), free);
        UiManager.ShowPanel(UIStateEnum.ClaimBooster);
    }

    private void ClickBooster(BoosterType boosterType)
    {
        if (boosterType != Type())
        {
            return;
        }

        switch (m_boosterState)
        {
            case BoosterState.NotEnoughBooster:
                IncreaseBooster();
                break;

            // The tutorial insists on a first use, provided that there can be one.
            case BoosterState.SelectedBooster when !m_isFirstUse || !HasTarget:
                UnselectBooster();
                UiManager.CloseAllPanels();
                break;

            case BoosterState.AvailableBooster:
                SelectedBooster();
                UiManager.ShowPopup(HintPanel);
                break;
        }
    }

    private void AddBooster(BoosterType boosterType, int boosterCount, string itemType)
    {
        if (boosterType != Type())
        {
            return;
        }

        m_owesFreePack = false;
        Restock(boosterCount, itemType);
        if (IsTutorial)
        {
            ShowUnlockTutorial();
        }
        else
        {
            ClickBooster(boosterType);
        }
    }

    private void ShowUnlockTutorial()
    {
        (m_startTime, m_isFirstUse, BoosterInUse) = (App.Clock.Time, true, Type());
        UiManager.ShowPanel(UIStateEnum.BoosterTutorial);
        AnalyticsHandler.Report("tutorial_started", TutorialName);
    }
}
