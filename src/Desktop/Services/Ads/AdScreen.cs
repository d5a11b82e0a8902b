namespace Pelloran.Desktop.Services;

/// <summary>
/// The placeholder for a full-screen ad, with the game paused beneath it. It can be closed at any time, but a rewarded one pays out
/// only when its countdown has run down.
/// </summary>
public sealed partial class AdScreen : Canvas
{
    public const int RewardSeconds = 5;

    private Action? _onClosed;
    private Action? _earned;

    /// <param name="onRewarded">Null for an interstitial.</param>
    public void Open(Action? onRewarded, Action onClosed)
    {
        (_onClosed, _earned) = (onClosed, null);
        Active = true;
        App.Stage.Foreground = this;
        _page.Opacity = 0;
        _page.FadeTo(1, 0.2f);
        if (onRewarded is null)
        {
            Present("ui/rope-ball", "ads/interstitial-title", "ads/interstitial-text", "buttons/continue");
        }
        else
        {
            Run(CountDown(onRewarded));
        }
    }

    private IEnumerable<Wait> CountDown(Action onRewarded)
    {
        Present("icons/video-ad", "ads/rewarded-title", "ads/rewarded-text", button: null);
        this.Animate(nameof(_progress), 0, 1, RewardSeconds, share => _progress.Value = share).Eased(Ease.Linear);
        for (var left = RewardSeconds; left > 0; left--)
        {
            _seconds.Text = $"<sprite index=5> {left}";
            yield return Wait.Seconds(1);
        }

        _earned = onRewarded;
        Present("icons/gift", "ads/earned-title", "ads/earned-text", "ads/claim");
        _showcase.Punch(0.15f, 0.4f, vibrato: 5);
    }

    /// <param name="button">Its term; null shows the countdown in its place.</param>
    private void Present(string art, string title, string text, string? button)
    {
        (_showcase.Picture.Art, _title.Term, _text.Term, _button.Term) = (art, title, text, button);
        (_button.Active, _countdown.Active) = (button is not null, button is null);
    }

    private void CloseAd()
    {
        Active = false;
        App.Stage.Foreground = null;
        (_earned + _onClosed)?.Invoke();
    }
}
