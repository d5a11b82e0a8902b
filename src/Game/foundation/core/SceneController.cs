using Marvesk.Corvane.Map;

namespace Marvesk.Corvane;

/// <summary>Loads scenes by name. The game plays in <see cref="MainScene"/> throughout, so nothing in it asks for a load.</summary>
/// <param name="scenes">What makes each scene of this build.</param>
public sealed class SceneController(IReadOnlyDictionary<string, Func<SceneObject>> scenes) : SceneObject
{
    public const string MainScene = "MainScene";
    public const string GameScene = "GameScene";
    public const string GameScene4X6 = "GameScene_4x6";
    public const string GameScene5X7 = "GameScene_5x7";
    public const string GameScene6X8 = "GameScene_6x8";
    public const string GameScene7X9 = "GameScene_7x9";
    public const string GameScene8X10 = "GameScene_8x10";

    /// <summary>Sixty frames a second, on a screen that never sleeps.</summary>
    public static void FixFrameRate() => (App.Device.TargetFrameRate, App.Device.KeepsScreenAwake) = (60, true);

    public void OpenMainScene() => Run(Load(MainScene));

    public void OpenLevelScene() => Run(Load(GameScene));

    public void OpenLevelScene(MapType mapType) => Run(Load(mapType switch
    {
        MapType._4x6 => GameScene4X6,
        MapType._5x7 => GameScene5X7,
        MapType._6x8 => GameScene6X8,
        MapType._7x9 => GameScene7X9,
        MapType._8x10 => GameScene8X10,
        _ => throw new ArgumentOutOfRangeException(nameof(mapType)),
    }));

    protected override void OnCreate() => FixFrameRate();

    private IEnumerable<Wait> Load(string name)
    {
        yield return Wait.Frame;
        if (scenes.TryGetValue(name, out var make))
        {
            App.Stage.Load(make());
        }
        else
        {
            Log.Error($"This build has no scene named {name}.");
        }
    }
}
