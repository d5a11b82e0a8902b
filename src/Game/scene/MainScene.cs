using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane;

/// <summary>The game's one scene. Objects are created in the order in which they stand here.</summary>
public sealed class MainScene : SceneObject
{
    public MainScene()
    {
        var menu = new Canvas { Name = "Menu", Order = Layers.Screen };

        var game = new Canvas { Name = "Game", Order = Layers.Screen };

        var common = new Canvas
        {
            Name = "Common",
            Order = Layers.Dialogs,
            Children =
            {
                new AlertPanel(),
                new ShopPanel(),
            },
        };

        var overlay = new Canvas
        {
            Name = "Overlay",
            Order = Layers.OverDialogs,
            Children =
            {
                new Vfx.ParticlesController(),
            },
        };

        var loading = new Canvas { Name = "Curtains", Order = Layers.Loading, Children = { new Loading() } };

        var waiting = new Canvas { Name = "Waiting", Order = Layers.Waiting, Children = { new WaitingView() } };

        var uiManager = new UiManager(menu, game, common, overlay, loading, waiting);

        Children.Add(
        [
            new Foundation(),
            new AnalyticsHandler(),
            new Map.MapCamera(),
            new InputAndTouch.Picker(),
            new GameLogic.RopeReleaser(),
            uiManager,
        ]);
    }

    protected override void OnStart() => Find<UiManager>()!.Initialize();
}
