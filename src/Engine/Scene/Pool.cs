namespace Pelloran.Engine.Scene;

/// <summary>Objects that are used over and over. One that is switched off is free to be taken again.</summary>
/// <param name="home">The parent of every object of the pool.</param>
public sealed class Pool<T>(SceneObject home, Func<T> make) where T : SceneObject
{
    private readonly List<T> _objects = [];

    /// <summary>Makes objects ahead of need.</summary>
    public void Fill(int count)
    {
        while (_objects.Count < count)
        {
            Grow();
        }
    }

    /// <summary>Switches on the first free object, or a new one when all are in use.</summary>
    public T Take()
    {
        var taken = _objects.Find(static pooled => !pooled.Active) ?? Grow();
        taken.Active = true;
        return taken;
    }

    private T Grow()
    {
        var made = make();
        made.Active = false;
        _objects.Add(made);
        return home.Add(made);
    }
}
