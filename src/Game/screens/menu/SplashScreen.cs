/*
 * Fills a progress bar over m_SplashTime and then picks one of two ways on.
 * ForceUpdatePanel.OnForceUpdate may set a flag at any time until then. If it is set, the update
 * panel opens; otherwise this panel closes and OnContinue lets MainController show the menu.
 */
using Marvesk.Corvane.Ui;

/// <summary>The launch panel. When its bar is full the menu takes over, unless the game must be updated first.</summary>
public sealed partial class SplashScreen : UiPanel
{
    private bool m_isRequiredToBeUpdated;

    public static EngineEvent OnContinue { get; } = new();

    /// <summary>In seconds.</summary>
    public float m_SplashTime { get; init; } = 2;

    public override UIStateEnum State => UIStateEnum.SplashScreen;

    public override void Initialize() => Listen(ForceUpdatePanel.OnForceUpdate, ForceUpdate);

    public override void ShowPanel()
    {
        ShowAtOnce();
        MakeEntrance();
        Run(Load());
    }

    public override void ClosePanel() => CloseAtOnce();

    public void ForceUpdate() => m_isRequiredToBeUpdated = true;

    private IEnumerable<Wait> Load()
    {
        for (var elapsed = 0f; elapsed <= m_SplashTime;)
        {
            elapsed += Clock.Step;
            m_ProgressBar.Value = elapsed / m_SplashTime;
            yield return Wait.Frame;
        }

        // Read only when the bar is full, which gives the remote config the whole splash time to
        // report an outdated version.
        if (m_isRequiredToBeUpdated)
        {
            UiManager.ShowPopup(UIStateEnum.ForceUpdatePanel);
            // Leaves without raising OnContinue, so the menu is not prepared behind the update
            // panel.
            yield break;
        }

        // From here on a late report no longer reaches this panel, whose decision has been made.
        ForceUpdatePanel.OnForceUpdate.Remove(ForceUpdate);
        ClosePanel();
        OnContinue.Raise();
    }
}
