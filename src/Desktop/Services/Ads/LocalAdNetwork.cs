namespace Pelloran.Desktop.Services;

/// <summary>An ad network that has nothing but placeholders. Like a real one, it answers a moment after it is asked.</summary>
public class LocalAdNetwork : SceneObject
{
    private const float SecondsToAnswer = 0.1f;

    public virtual void Connect(Action onConnected, Action<string> onFailure) => After(SecondsToAnswer, onConnected);

    public virtual void Load(Action onLoaded, Action<string> onFailure) => After(SecondsToAnswer, onLoaded);

    /// <param name="onRewarded">Null for an interstitial.</param>
    public virtual void Show(Action onOpened, Action? onRewarded, Action onClosed, Action<string> onFailure)
    {
        var screen = App.Service<AdScreen>();
        if (screen.Active)
        {
            onFailure("Another ad is on the screen.");
            return;
        }

        screen.Open(onRewarded, onClosed);
        onOpened();
    }

    /// <summary>Puts a view's banner up or takes it down.</summary>
    public void SetBanner(object view, bool shown) => App.Service<BannerStrip>().Set(view, shown);
}
