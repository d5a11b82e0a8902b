namespace Marvesk.Corvane.Initializer;

/// <summary>The place for work that must happen once for the whole run. There is none at present.</summary>
public sealed class GameInitializer : SceneObject
{
    public static GameInitializer? Instance { get; private set; }

    public void Initialize()
    {
    }

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        KeepAcrossScenes();
    }
}
