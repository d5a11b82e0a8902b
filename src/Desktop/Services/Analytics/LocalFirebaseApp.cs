using _Codes.FirebaseServices;
using static _Codes.FirebaseServices.IFirebaseApp;

namespace Pelloran.Desktop.Services;

/// <summary>The desktop depends on nothing, so its check succeeds with the first frame.</summary>
public sealed class LocalFirebaseApp : SceneObject, IFirebaseApp
{
    public Verbosity LogLevel { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) => After(0, () => onChecked(DependencyStatus.Available));
}
