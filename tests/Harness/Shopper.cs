using Marvesk.Corvane.Ui;

namespace Pelloran.Harness;

/// <summary>What a player does in the shop.</summary>
public static class Shopper
{
    /// <summary>Opens the shop from the coin counter, and waits until its coin packs show.</summary>
    public static ShopPanel OpenShop(this HeadlessGame game)
    {
        game.Tap(nameof(CoinShopButton.ShowShop));
        game.Play(0.5);
        return game.WaitFor<ShopPanel>();
    }

    /// <summary>Drags a list until something in it is in the middle of the screen, or as near as the list's ends allow.</summary>
    public static void ScrollTo(this HeadlessGame game, Element element)
    {
        var middle = game.ScreenSize / 2;
        var reach = middle.Y / 2;
        for (var strokes = 0; strokes < 12 && MathF.Abs(middle.Y - element.Middle().Y) > reach / 4; strokes++)
        {
            game.Drag(middle, middle + new Vector2(0, Math.Clamp(middle.Y - element.Middle().Y, -reach, reach)), seconds: 1);
            game.Play(1);
        }
    }

    /// <summary>Scrolls to a card and presses its button.</summary>
    public static void Take(this HeadlessGame game, Element card)
    {
        game.ScrollTo(card);
        game.Tap(card.Find<Button>()!);
    }
}
