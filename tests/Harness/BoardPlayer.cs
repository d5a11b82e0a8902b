using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Map;

namespace Pelloran.Harness;

/// <summary>What a player can do on a board. Holders are numbered row by row from the top left.</summary>
public static class BoardPlayer
{
    public static PinHolder Holder(this HeadlessGame game, int index) => game.Find<PinHoldersRepository>().GetContainerPosition(index);

    /// <summary>Where a point of the board shows on the screen, in pixels.</summary>
    public static Vector2 ScreenPoint(this HeadlessGame game, Vector2 boardPoint) =>
        game.Runtime.Stage.Camera!.WorldToScreen(new Vector3(boardPoint, 0));

    /// <summary>Where a holder shows on the screen, in pixels.</summary>
    public static Vector2 HolderPoint(this HeadlessGame game, int index) => game.ScreenPoint(game.Holder(index).Position);

    /// <summary>Drags from one holder to another in a straight line, lets go, and waits until the pin has settled.</summary>
    public static void DragPin(this HeadlessGame game, int from, int to, double seconds = 0.4)
    {
        game.Drag(game.HolderPoint(from), game.HolderPoint(to), seconds);
        game.SettlePins();
    }

    public static void SettlePins(this HeadlessGame game)
    {
        var pins = game.Runtime.Stage.Root.FindAll<RopePin>();
        game.PlayUntil(() => !pins.Exists(pin => pin.IsUnsettled));
    }
}
