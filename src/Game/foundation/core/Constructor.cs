namespace Marvesk.Corvane.Constructor;

/// <summary>Wakes every <see cref="IConstructor"/> of the scene.</summary>
public sealed class Constructor : SceneObject
{
    protected override void OnCreate() => App.Stage.Root.FindAll<IConstructor>().ForEach(found => found.OnAwake());
}
