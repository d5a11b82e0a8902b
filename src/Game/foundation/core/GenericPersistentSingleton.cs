using Marvesk.Corvane;

namespace _Codes.Patterns;

/// <summary>A single instance that is made on demand when the scene has none.</summary>
public abstract class GenericPersistentSingleton<T> : SceneObject where T : GenericPersistentSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance ??= App.Stage.Find<T>() ?? App.Stage.Root.Add(new T { Name = typeof(T).Name + "_AutoCreatedSingleton" });

    /// <summary>The instance as it is, without a search.</summary>
    public static T? Current => _instance;

    public static bool HasInstance => _instance is not null;

    public PersistentSingletonSettings _singletonSettings { get; init; } = new();

    /// <summary>Whether this object has become the instance.</summary>
    public bool Enabled { get; private set; }

    public static T? TryToGetInstance() => _instance;

    /// <summary>A subclass calls this first, and goes on only if it is <see cref="Enabled"/>.</summary>
    protected override void OnCreate() => InitializeSingleton();

    protected virtual void InitializeSingleton()
    {
        _instance = ((T)this).OrExisting(_instance);
        Enabled = !IsDestroyed;
        if (Enabled && (_singletonSettings.autoUnparentOnAwake || _singletonSettings.isPersistentObject))
        {
            KeepAcrossScenes();
        }
    }
}
