namespace Marvesk.Corvane.Factory;

/// <summary>Makes one kind of board object, as a child of its own.</summary>
public abstract class Factory(Func<SceneObject> template) : SceneObject
{
    public virtual IPrudoct? GetProduct() => Add(template()) as IPrudoct;
}
