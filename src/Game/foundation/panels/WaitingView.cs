/*
 * Keeps one registered view in a static slot, which Initialize fills, so that Show and Hide can be
 * called without a reference and do nothing before then.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>A spinner over the whole screen, for when the player must wait.</summary>
public sealed class WaitingView : UiPanel
{
    private const float DegreesPerSecond = 300;

    private readonly Picture m_spinner = new("ui/spinner", 220);

    public WaitingView() => Children.Add([new Veil(), m_spinner]);

    public static WaitingView? instance { get; private set; }

    public override UIStateEnum State => UIStateEnum.WaitingView;

    public static void Show()
    {
        if (instance is not null)
        {
            UiManager.ShowPopup(UIStateEnum.WaitingView);
        }
    }

    /// <summary>
    /// Goes straight to the view, where ClosePanel ignores the call if the view is hidden or
    /// already fading.
    /// </summary>
    public static void Hide() => instance?.ClosePanel();

    public override void Initialize() => instance = this.OrExisting(instance);

    public override void ShowPanel() => FadeInPanel();

    protected override void OnUpdate() => m_spinner.Rotation += DegreesPerSecond * Clock.Step;
}
