namespace Marvesk.Corvane.Ui;

/// <summary>The base of every dialog and full-screen panel. A panel starts hidden and fills its canvas.</summary>
public abstract class UiPanel : Element
{
    protected const float FadeTime = 0.25f;

    protected UiPanel() => (Stretch, Active, Opacity) = (Stretch.Both, false, 0);

    public static EngineEvent<UiPanel> OnClosePanel { get; } = new();

    public abstract UIStateEnum State { get; }

    public bool AllowToShowOnPanelsInGame { get; init; } = true;

    public bool AllowToShowOnPanelsInMenu { get; init; }

    /// <summary>True while the panel fades out.</summary>
    internal bool IsClosing { get; private set; }

    /// <summary>Called once by the panel manager, while the scene is being created.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>The panel's own work of showing, which as a rule ends with <see cref="FadeInPanel"/>.</summary>
    public abstract void ShowPanel();

    public virtual void FadeInPanel()
    {
        if (!Active)
        {
            BringToFront();
            Active = true;
            this.FadeTo(1, FadeTime).Then(() => Interactable = true);
        }
    }

    public virtual void ClosePanel()
    {
        if (!IsActiveInScene || IsClosing)
        {
            return;
        }

        (Interactable, IsClosing) = (false, true);
        this.FadeTo(0, FadeTime).Then(() =>
        {
            // Hidden first: the callback may take this very panel from the queue and show it again.
            (Active, IsClosing) = (false, false);
            CloseCallback();
        });
    }

    public void CloseCallback() => OnClosePanel.Raise(this);

    /// <summary>Shows the panel without a fade.</summary>
    protected void ShowAtOnce()
    {
        this.StopTweens();
        BringToFront();
        (Opacity, Interactable, IsClosing, Active) = (1, true, false, true);
    }

    /// <summary>Closes the panel without a fade.</summary>
    protected void CloseAtOnce()
    {
        this.StopTweens();
        (Opacity, IsClosing, Active) = (0, false, false);
        CloseCallback();
    }
}
