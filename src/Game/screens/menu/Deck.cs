/*
 * Switches the menu between home and shop. A press is reported, and if it changes the tab,
 * m_currentTap is updated, the tab is highlighted and the ShopPanel is opened or closed. Preload
 * runs on creation to apply the locks and highlight Home. Highlighting alone neither moves
 * m_currentTap nor touches the shop.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>The tab bar at the foot of the menu.</summary>
public sealed class Deck : Element
{
    public const float Height = 210;

    private readonly ShopPanel m_ShopPanel;
    private readonly DeckTab m_HomeTap;
    private readonly DeckTab m_ShopTap;
    private readonly DeckTab m_CustomTap;
    /// <summary>
    /// Nothing sets it at the start, so it begins at the enum's zero value, which matches the tab
    /// that Preload highlights.
    /// </summary>
    private DeckTap m_currentTap;

    public Deck(ShopPanel shopPanel)
    {
        m_ShopPanel = shopPanel;
        (Anchor, Stretch, Size, Solid) = (Align.Bottom, Stretch.ScreenWidth, new Vector2(0, Height), true);
        m_ShopTap = new DeckTab("icons/shop", "deck/shop", Shop);
        m_HomeTap = new DeckTab("icons/home", "deck/home", Home);
        m_CustomTap = new DeckTab("icons/rope-knot", "deck/customization", Customization);
        Add(new Slab(Hue.Purple with { Top = Hue.Purple.Lip, Face = Hue.Purple.Outline })
        {
            Stretch = Stretch.Both,
            Margin = new Insets(-20, 0, -20, -20),
            Radius = 0,
            Gloss = false,
        });
        Add(new Row { Children = { m_ShopTap, m_HomeTap, m_CustomTap } });
    }

    public enum DeckTap
    {
        /// <summary>
        /// Has to stay first, as the starting value of m_currentTap depends on it being zero.
        /// </summary>
        Home,
        Shop,
        Customization,
    }

    /// <summary>
    /// Read once, by Preload; a deck made without setting it has its shop locked.
    /// </summary>
    public bool m_LockShopTap { get; init; } = true;

    public bool m_LockCustomizationTap { get; init; } = true;

    public void Home()
    {
        AnalyticsHandler.Report("pushButton:HomeDeckButton");
        // A second press on Home is reported but does not close the shop again.
        if (m_currentTap != DeckTap.Home)
        {
            m_currentTap = DeckTap.Home;
            ActiveHome();
            m_ShopPanel.CloseDeckShop();
        }
    }

    public void Shop()
    {
        AnalyticsHandler.Report("pushButton:ShopDeckButton");
        // DeckTab passes a press on even when locked, so this check is what keeps a locked shop
        // shut. Such a press is still reported.
        if (m_currentTap != DeckTap.Shop && !m_ShopTap.IsLocked)
        {
            m_currentTap = DeckTap.Shop;
            ActiveShop();
            m_ShopPanel.ShowDeckShop();
        }
    }

    /// <summary>Does nothing: the tab has no content.</summary>
    public void Customization()
    {
    }

    public void Preload()
    {
        if (m_LockCustomizationTap)
        {
            LockCustomizationTap();
        }

        if (m_LockShopTap)
        {
            LockShopTap();
        }

        ActiveHome();
    }

    public void LockShopTap() => m_ShopTap.Lock();

    public void LockCustomizationTap() => m_CustomTap.Lock();

    public void ActiveHome() => Activate(m_HomeTap);

    public void ActiveShop() => Activate(m_ShopTap);

    public void ActiveCustomization() => Activate(m_CustomTap);

    /// <summary>
    /// Finds the tabs among the deck's descendants, so one added later is deselected without a
    /// change here.
    /// </summary>
    public void DeactiveAllTap() => FindAll<DeckTab>().ForEach(tab => tab.Show(selected: false));

    protected override void OnCreate() => Preload();

    /// <summary>
    /// Deselecting all first means no caller needs to know which tab was highlighted before.
    /// </summary>
    private void Activate(DeckTab tab)
    {
        DeactiveAllTap();
        tab.Show(selected: true);
    }
}
