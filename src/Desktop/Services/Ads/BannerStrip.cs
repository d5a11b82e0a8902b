namespace Pelloran.Desktop.Services;

/// <summary>The placeholder for a banner. It slides in along the bottom of the screen, and the interface makes room above it.</summary>
public sealed partial class BannerStrip : Canvas
{
    public const float Height = 130;

    private const float SlideSeconds = 0.25f;

    private readonly HashSet<object> _shownViews = [];

    public bool IsShown => _shownViews.Count > 0;

    /// <summary>The strip stays for as long as any network's view is shown.</summary>
    public void Set(object view, bool shown)
    {
        if (shown ? _shownViews.Add(view) : _shownViews.Remove(view))
        {
            this.Animate(nameof(Screen.BottomInset), App.Screen.BottomInset, IsShown ? Height : 0, SlideSeconds, MakeRoom);
        }
    }

    private void MakeRoom(float height) => (App.Screen.BottomInset, Active) = (height, height > 0);
}
