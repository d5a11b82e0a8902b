using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Theme;
using Rope = Marvesk.Corvane.Elements.Rope;

namespace Pelloran.Harness;

/// <summary>A board that can be played, with nothing around it: no timer, no dialogs and no win.</summary>
public sealed class BoardScene : SceneObject
{
    private Map? _map;

    public BoardScene()
    {
        Checker = new RopeCollisionChecker();
        Children.Add([new GameTheme(), new MapCamera(), new Picker(), Checker, new RopeReleaser()]);
    }

    public RopeCollisionChecker Checker { get; }

    public PinHoldersRepository Holders { get; private set; } = null!;

    public SolverRepository Items { get; private set; } = null!;

    /// <summary>The ropes of the level in building order, collected or not.</summary>
    public IReadOnlyList<Rope> Ropes { get; private set; } = [];

    /// <summary>The indexes in <see cref="Ropes"/> of those that are still in play.</summary>
    public IEnumerable<int> Live => Enumerable.Range(0, Ropes.Count).Where(i => Items.GetAllRope().Contains(Ropes[i]));

    /// <summary>Starts a game on this scene, or replaces the board of one, and returns once play has begun.</summary>
    public static BoardScene Play(HeadlessGame game, LevelObject level, bool inLoop = false)
    {
        if (!game.IsRunning)
        {
            game.Scene = () => new BoardScene();
            game.Start();
        }

        var scene = game.Find<BoardScene>();
        var build = scene.Run(scene.Build(level, inLoop));
        game.PlayUntil(() => !build.IsRunning);
        return scene;
    }

    protected override void OnCreate() => Listen(Checker.OnCollectRope, rope =>
    {
        if (rope is not null && Items.RemoveRope(rope))
        {
            rope.CollectRope(null);
        }
    });

    private IEnumerable<Wait> Build(LevelObject level, bool inLoop)
    {
        _map?.Destroy();
        _map = Add(new Map(level.MapType));
        _map.Initialize(out var creator, out var holders, out var items);
        (Holders, Items) = (holders, items);
        Checker.Initialize(items.PhysicsSolver, items);
        yield return Wait.For(creator.InitializeGameMap(level, inLoop, null));
        Ropes = [.. items.GetAllRope()];
        GameEventHandler.OnLoadLevel.Raise();
        GameManager.OnStart.Raise();
    }
}
