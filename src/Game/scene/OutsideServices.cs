using _Codes.Advertisement;
using _Codes.FirebaseServices;

namespace Marvesk.Corvane;

/// <summary>The game's side of analytics, push messages and advertising.</summary>
public sealed class OutsideServices : SceneObject
{
    public OutsideServices() => Children.Add([new AnalyticsHandler(), new FirebaseHandler(), new CASAdServiceHandler(), new AdManager()]);
}
