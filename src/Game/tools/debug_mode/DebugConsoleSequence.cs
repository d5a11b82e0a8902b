namespace Marvesk.Corvane.DebugMode;

/// <summary>Opens the console, and brings it back at every start until it is switched off.</summary>
/// <param name="template">Puts a new console on the stage.</param>
public sealed class DebugConsoleSequence(Func<SceneObject>? template) : DebugSequence
{
    public const string ActiveKey = "ActiveDebugConsole";

    private SceneObject? _debugConsoleObject;

    public override void Initialize()
    {
        if (App.Preferences.GetInt(ActiveKey) != 0)
        {
            _debugConsoleObject = template?.Invoke();
        }
    }

    public override void Execute()
    {
        if (template is not null)
        {
            // A console that was on already gives way, or switching off would take away only the newer one.
            _debugConsoleObject?.Destroy();
            _debugConsoleObject = template();
            App.Preferences.SetInt(ActiveKey, 1);
        }
    }

    public override void Deactive()
    {
        if (_debugConsoleObject is not null)
        {
            _debugConsoleObject.Destroy();
            _debugConsoleObject = null;
            App.Preferences.SetInt(ActiveKey, 0);
        }
    }
}
