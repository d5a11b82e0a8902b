using Marvesk.Corvane;

namespace _Codes.Advertisement;

/// <summary>Carries the first ad network's manager object for <see cref="CASAdService"/>.</summary>
public sealed class CASAdServiceHandler : SceneObject
{
    public static CASAdServiceHandler? Instance { get; private set; }

    public ICasClient managerAd { get; } = App.Service<ICasClient>();

    protected override void OnCreate() => Instance = this.OrExisting(Instance);
}
