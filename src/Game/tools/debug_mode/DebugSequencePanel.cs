/*
 * Holds one password and one callback at a time: ShowDebugPanel replaces both, and CheckPassword
 * runs the callback on an exact, case-sensitive match.
 */
namespace Marvesk.Corvane.DebugMode;

/// <summary>Asks for a sequence's password. The panel manager knows nothing of it.</summary>
public sealed partial class DebugSequencePanel : Element
{
    private readonly SoundSource AudioSource = new("debug-prompt") { Loops = true };
    private string _password = "";
    private Action? _callback;

    public void ShowDebugPanel(string password, Action callback)
    {
        Description.Text = InputText.Text = "";
        (_password, _callback, Active) = (password, callback, true);
    }

    public void CheckPassword()
    {
        if (InputText.Text == _password)
        {
            // Runs while the panel is still active; if the callback throws, the panel stays open.
            _callback?.Invoke();
            ClosePanel();
        }
        else
        {
            Description.Text = "No no no...";
        }
    }

    public void ClosePanel() => Active = false;

    protected override void OnCreate() => Listen(InputText.Submitted, CheckPassword);

    protected override void OnEnable() => AudioSource.Play();

    /// <summary>
    /// The prompt loops, so without this it would play on after the panel is hidden.
    /// </summary>
    protected override void OnDisable() => AudioSource.Stop();
}
