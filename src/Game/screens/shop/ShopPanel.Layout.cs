/*
 * Builds the shop's fixed frame: a scrolling column of three headed shelves, with an awning, a top
 * bar and a close button. The shelves start empty, and the other half of the class fills them,
 * hides those without cards and sizes the coin grid. The same elements serve both the panel and
 * the tab page, and MoveShop switches what differs between them.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class ShopPanel
{
    private const float CardGap = 44;

    private readonly Heading ShopOfferHeader = new("shop/header/offers", Hue.Orange);
    private readonly Column ShopOfferItemsContainer = new() { Gap = CardGap };
    private readonly Heading ShopBundleHeader = new("shop/header/bundles", Hue.Blue);
    private readonly Column ShopBundleItemsContainer = new() { Gap = CardGap };
    private readonly Heading ShopItemsHeader = new("shop/header/coins", Hue.Gold);
    /// <summary>
    /// Cell and height stay zero until UIOptimization works them out. The width of 1060 gives cells
    /// of (1060 - 100) / 3 = 320 by 400, so seven packs make three rows and a height of 3 * (400 +
    /// 28) = 1284.
    /// </summary>
    private readonly Grid ShopCoinItemsContainer =
        new() { Columns = 3, Cell = default, Size = new Vector2(1060, 0), Gap = new Vector2(20, 28) };
    /// <summary>
    /// An empty spacer as tall as the tab bar, active only on the tab page, so that the last cards
    /// can scroll clear of the bar.
    /// </summary>
    private readonly Element m_DeckRoom = new() { Size = new Vector2(0, Deck.Height) };
    private readonly ScrollView m_Scroll;
    /// <summary>
    /// Kept as a field because MoveShop hides it on the tab page.
    /// </summary>
    private readonly Element m_CloseButton;

    public ShopPanel()
    {
        AllowToShowOnPanelsInMenu = true;
        var shelves = new Column
        {
            Anchor = Align.Top,
            Gap = CardGap,
            Padding = new Insets(0, 120, 0, 50),
            Children =
            {
                ShopOfferHeader,
                ShopOfferItemsContainer,
                ShopBundleHeader,
                ShopBundleItemsContainer,
                ShopItemsHeader,
                ShopCoinItemsContainer,
                m_DeckRoom,
            },
        };
        Children.Add(
        [
            new Backdrop(Palette.Dusk),
            m_Scroll = new ScrollView(shelves) { Stretch = Stretch.ScreenWidth | Stretch.Height, Margin = new Insets(0, 200, 0, 0) },
            new Awning(310),
            new Slab(Hue.Purple) { Anchor = Align.Top, Stretch = Stretch.ScreenWidth, Size = new(0, 200), Radius = 0, Gloss = false },
            m_CloseButton = new CrossButton(HidePanel) { Anchor = Align.TopRight, At = new Vector2(-46, 40), Mirrors = true },
        ]);
    }
}
