using _Codes.Services.GameAnalytics;
using _Codes.Services.GameAnalytics.ConfigModels.Models;
using _Codes.Ui.Main_Menu.Shop;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui.Shop;

namespace Marvesk.Corvane.Ui;

/// <summary>The shop: offers, bundles and coin packs. It opens as a panel over everything, or as a page of the menu's tab bar.</summary>
public sealed partial class ShopPanel : UiPanel
{
    private readonly float m_ItemFadeTime = 0.2f;
    private readonly List<ShopItem> m_ShopItems = [];
    private SceneObject? m_panelCanvas;
    private bool m_inGame;
    private bool m_onDeck;

    /// <summary>Whether the currency header should show.</summary>
    public static EngineEvent<bool> OnShowHUD { get; } = new();

    public override UIStateEnum State => UIStateEnum.ShopState;

    /// <summary>Where the shop stands while its tab is chosen: over the home screen and under the tab bar.</summary>
    public Element DeckPage { get; } = new() { Stretch = Stretch.Both };

    public IReadOnlyList<ShopItem> ShopItems => m_ShopItems;

    public override void Initialize()
    {
        m_panelCanvas = Parent;
        Listen(MainController.OnPlayGame, InGameShop);
    }

    public override void ShowPanel()
    {
        MoveShop(toDeck: false);
        FadeInPanel();
        Open();
    }

    public void HidePanel()
    {
        if (m_onDeck)
        {
            // A dialog called the shop up from its own tab, which is still the chosen one.
            MoveShop(toDeck: true);
            CloseCallback();
        }
        else
        {
            StopRoutines();
            Run(HideSequence());
        }
    }

    public void ShowDeckShop()
    {
        m_onDeck = true;
        MoveShop(toDeck: true);
        ShowAtOnce();
        Open();
    }

    public void CloseDeckShop()
    {
        m_onDeck = false;
        UiManager.CloseAllPanels();
        OnShowHUD.Raise(false);
        CloseAtOnce();
    }

    /// <summary>Builds the cards anew from the entries that are valid now.</summary>
    public void UpdateOffersAndBundles()
    {
        InitializeOffers();
        InitializeBundle();
        UpdateContainer();
    }

    // The coin packs are read once, when the shop first shows.
    protected override void OnStart()
    {
        InitializeProductItem();
        UpdateContainer();
    }

    private void InGameShop(bool inGame) => m_inGame = inGame;

    private void Open()
    {
        UpdateOffersAndBundles();
        m_Scroll.ScrollToStart();
        OnShowHUD.Raise(true);
        Run(ShowSequence());
    }

    private void MoveShop(bool toDeck)
    {
        (toDeck ? DeckPage : m_panelCanvas!).Add(this);
        m_CloseButton.Active = !toDeck;
        m_DeckRoom.Active = toDeck;
    }

    private IEnumerable<Wait> ShowSequence()
    {
        yield return Wait.Seconds(m_ItemFadeTime);
        m_ShopItems.ForEach(card => card.ShowPanel());
        AnalyticsHandler.Report("shop_opened");
        UIOptimization();
    }

    private IEnumerable<Wait> HideSequence()
    {
        Interactable = false;
        m_ShopItems.ForEach(card => card.ClosePanel());
        yield return Wait.Seconds(m_ItemFadeTime);

        // In a level, the dialog that sent the player here still needs the header.
        if (!m_inGame)
        {
            OnShowHUD.Raise(false);
        }

        ClosePanel();
    }

    private void InitializeProductItem()
    {
        foreach (var pack in GARemoteConfig.ShopCoinItems)
        {
            var card = ShopCoinItemsContainer.Add(new ShopItem());
            card.InitializeItem(pack);
            m_ShopItems.Add(card);
        }
    }

    private void InitializeOffers() => ListCards(ShopOfferItemsContainer, GARemoteConfig.ShopOfferValidItems, Hue.Orange);

    private void InitializeBundle()
    {
        ListCards(ShopBundleItemsContainer, GARemoteConfig.ShopBundleValidItems, Hue.Blue);
        if (GARemoteConfig.ShopRemoveAdsValidItem is { } removeAds)
        {
            ShopBundleItemsContainer.Add(new RemoveAdsBundle()).Initialize(removeAds, UpdateOffersAndBundles);
        }
    }

    private void ListCards(Element container, List<ShopBundleItemModel> entries, Hue hue)
    {
        foreach (var old in container.Children)
        {
            old.Destroy();
        }

        foreach (var entry in entries)
        {
            container.Add(new ShopBundle(hue)).Initialize(entry, UpdateOffersAndBundles);
        }
    }

    /// <summary>An empty list takes no room, and neither does its heading.</summary>
    private void UpdateContainer()
    {
        ShopOfferHeader.Active = ShopOfferItemsContainer.Active = ShopOfferItemsContainer.Children.Any();
        ShopBundleHeader.Active = ShopBundleItemsContainer.Active = ShopBundleItemsContainer.Children.Any();
        ShopItemsHeader.Active = ShopCoinItemsContainer.Active = m_ShopItems.Count > 0;
    }

    /// <summary>Sizes the coin cards to their grid, which keeps its height while they fade so that the list does not jump.</summary>
    private void UIOptimization()
    {
        var grid = ShopCoinItemsContainer;
        var width = (grid.Size.X - 100) / grid.Columns;
        var rows = (m_ShopItems.Count + grid.Columns - 1) / grid.Columns;
        grid.Cell = new Vector2(width, width * 1.25f);
        grid.Size = grid.Size with { Y = rows * (grid.Cell.Y + grid.Gap.Y) };
    }
}
