namespace Marvesk.Corvane.Factory;

/// <summary>Makes one kind of board object, as a child of its own.</summary>
public abstract class Factory : SceneObject
{
    public abstract IPrudoct GetProduct();
}
