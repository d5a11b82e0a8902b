using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Setting;
using Marvesk.Corvane.Ui;

namespace Pelloran.Harness;

/// <summary>What a player can do with the boosters.</summary>
public static class BoosterPlayer
{
    /// <summary>Starts a game with this many of every kind, and enters a level that is past all their unlocks.</summary>
    public static HeadlessGame StartWithBoosters(this HeadlessGame game, LevelSketch sketch, int count = 3)
    {
        game.Stored["Level"] = 21;
        foreach (var type in Enum.GetValues<BoosterType>())
        {
            game.Stored.TryAdd($"NumberOf{type}", count);
        }

        game.Start().EnterLevel(sketch).PlayUntil(() => !game.Shows<UiPanel>());
        return game;
    }

    /// <summary>Unlocks, empty, the kinds that a player who had played up to the current level would have met.</summary>
    public static void UnlockEarlierBoosters(this HeadlessGame game) => game.Runtime.Stage.Root.FindAll<Booster>()
        .FindAll(stock => !stock.IsActive && GameConfig.BoosterUnlockLevel(stock.BoosterType) < MainController.LevelIndex)
        .ForEach(stock => stock.UnlockBooster());

    public static BoosterButton FooterButton(this HeadlessGame game, BoosterType type) =>
        game.Runtime.Stage.Root.FindAll<BoosterButton>().Single(button => button.m_BoosterType == type);

    /// <summary>Taps a kind's footer button, and waits for the panel that opens or closes.</summary>
    public static HeadlessGame TapBooster(this HeadlessGame game, BoosterType type)
    {
        game.Tap(game.FooterButton(type).Name);
        game.Play(0.4);
        return game;
    }

    /// <summary>Claims the free pack on offer, and follows the tutorial until the kind is selected.</summary>
    public static HeadlessGame TakeFreePack(this HeadlessGame game)
    {
        game.WaitFor<ClaimBoosterPanel>();
        game.Tap("ClaimButton");
        game.Tap(nameof(BoosterTutorialButton));
        game.Play(0.4);
        return game;
    }

    /// <summary>Where the middle of one of a segment's elements shows on the screen, in pixels.</summary>
    public static Vector2 RopePoint(this HeadlessGame game, RopeSegment segment, Index element)
    {
        var positions = game.Find<SolverRepository>().PhysicsSolver.Positions;
        var (first, second) = segment.Actor.Elements[element];
        return game.ScreenPoint(((positions[first] + positions[second]) / 2).AsVector2());
    }

    /// <summary>Sets the selected kind going: on the first rope, on the first obstacle, or by its use button.</summary>
    public static HeadlessGame UseSelected(this HeadlessGame game, BoosterType type)
    {
        if (type is BoosterType.Freezer or BoosterType.Shuffle)
        {
            game.Tap("ClickButton");
        }
        else
        {
            game.Tap(type == BoosterType.Scissor
                ? game.RopePoint(game.LiveRopes()[0].Segments[0], 6)
                : game.ScreenPoint(game.Find<Obstacle>().Position));
        }

        return game;
    }
}
