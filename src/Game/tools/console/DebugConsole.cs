namespace Marvesk.Corvane.DebugMode;

/// <summary>The developers' drawer: the log and its command line, and two pages of test controls. It folds away to a handle.</summary>
public sealed partial class DebugConsole : Canvas
{
    public void Unfold() => (m_Drawer.Active, m_Handle.Active) = (true, false);

    public void Fold() => (m_Drawer.Active, m_Handle.Active) = (false, true);

    public void ShowLog() => ShowPage(0);

    public void ShowControls() => ShowPage(1);

    public void ShowLevels() => ShowPage(2);

    public void Submit()
    {
        var line = m_Input.Text;
        m_Input.Text = "";
        m_Log.ScrollToStart();
        CommandLine.Execute(line);
    }

    protected override void OnCreate()
    {
        Listen(m_Input.Submitted, Submit);
        ShowLog();

        // A console that comes back at start-up keeps out of the way; one that was just asked for opens.
        if (App.Clock.Frame == 0)
        {
            Fold();
        }
        else
        {
            Unfold();
        }
    }

    // The commands are registered on the first frame, like this console's own start.
    protected override void OnStart() => After(Clock.Step, CommandLine.ListCommands);

    private void ShowPage(int index)
    {
        for (var i = 0; i < m_Pages.Length; i++)
        {
            (m_Pages[i].Active, m_Tabs[i].Hue) = (i == index, i == index ? Hue.Orange : Hue.Navy);
        }
    }
}
