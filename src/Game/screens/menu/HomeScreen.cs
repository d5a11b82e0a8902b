using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;

namespace Marvesk.Corvane.Ui;

/// <summary>The main menu: the road of levels up the middle, with tiles to either side of it.</summary>
public sealed class HomeScreen : Element
{
    // From the bottom of the screen to the bottom of the play button.
    private const float PlayHeight = Deck.Height + 130;

    public HomeScreen(LevelRepository levelRepository, ShopPanel shopPanel)
    {
        (Play.Anchor, Play.At) = (Align.Bottom, new Vector2(0, -PlayHeight));
        Stretch = Stretch.Both;
        Children.Add(
        [
            new Landscape(),
            new LevelSlider(levelRepository) { Stretch = Stretch.Both, Margin = new Insets(0, 0, 0, PlayHeight + 140) },
            new Haze(),
            Play,
            LeftTiles,
            RightTiles,
            shopPanel.DeckPage,
            new CurrencyBar(),
            new SettingsButton { Anchor = Align.TopRight, At = new Vector2(-40, 34), Mirrors = true },
            new Deck(shopPanel) { m_LockShopTap = false },
        ]);
    }

    public Element Play { get; } = new PlayButton().Button;

    /// <summary>For <see cref="MenuTile"/>s, from the top down.</summary>
    public Column LeftTiles { get; } = new() { Anchor = Align.TopLeft, At = new Vector2(44, 270), Gap = 40 };

    /// <inheritdoc cref="LeftTiles"/>
    public Column RightTiles { get; } = new() { Anchor = Align.TopRight, At = new Vector2(-44, 270), Gap = 40 };
}
