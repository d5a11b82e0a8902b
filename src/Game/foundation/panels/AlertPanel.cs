namespace Marvesk.Corvane.Ui;

/// <summary>A message, with or without a button that continues.</summary>
public sealed partial class AlertPanel : UiPanel
{
    private Action? OnContinue;

    public static AlertPanel? instance { get; private set; }

    public override UIStateEnum State => UIStateEnum.AlertPopup;

    public override void Initialize() => instance = this.OrExisting(instance);

    public void ShowMessage(string msg)
    {
        m_ContinueButton.Active = false;
        m_AlertMessage.Text = msg;
        UiManager.ShowPopup(State);
    }

    /// <summary>Shows at once: the alert neither waits in the queue nor counts as an open popup.</summary>
    public void ShowMessage(string msg, Action onContinue)
    {
        m_ContinueButton.Active = true;
        OnContinue = onContinue;
        m_AlertMessage.Text = msg;
        ShowPanel();
    }

    public override void ShowPanel() => FadeInPanel();

    public void Continue()
    {
        OnContinue?.Invoke();
        ClosePopup();
    }

    public void ClosePopup()
    {
        OnContinue = null;
        ClosePanel();
    }
}
