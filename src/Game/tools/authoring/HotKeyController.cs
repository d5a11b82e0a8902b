/*
 * Keeps four mode flags in static properties, so they outlast the controller, and flips them by
 * key or by a click on the HotKeyUI it builds. A Change method sets the flag and passes the new
 * value to its indicator; OnCreate does the same with the flags as they stand, because a new UI
 * starts without them. F and C toggle on release, while P and U follow the key being held.
 */
namespace Marvesk.Corvane.LevelEditor;

/// <summary>Switches the four editing modes from the keyboard, and shows them on its indicators.</summary>
public sealed class HotKeyController : Column
{
    public const string m_FloatingMapKey = "F";
    public const string m_CreateRopeKey = "C";
    public const string m_PushUpPin = "P";
    public const string m_UnderRope = "U";

    private readonly HotKeyUI m_HotKeyUI;

    public HotKeyController() => m_HotKeyUI = Add(new HotKeyUI(this));

    public static bool FloatingMap { get; private set; }

    public static bool CreateRope { get; private set; } = true;

    public static bool PushUpPin { get; private set; }

    public static bool UnderRope { get; private set; }

    public void ChangeFloatingMapState() => m_HotKeyUI.FloatingMapState(FloatingMap = !FloatingMap);

    public void ChangeCreateRopeState() => m_HotKeyUI.CreateRopeState(CreateRope = !CreateRope);

    public void ChangePushUpPinState(bool state) => m_HotKeyUI.PushUpPinState(PushUpPin = state);

    public void ChangeUnderRopeState(bool state) => m_HotKeyUI.UnderRopeState(UnderRope = state);

    public void ChangePushUpPinState() => ChangePushUpPinState(!PushUpPin);

    public void ChangeUnderRopeState() => ChangeUnderRopeState(!UnderRope);

    protected override void OnCreate()
    {
        m_HotKeyUI.FloatingMapState(FloatingMap);
        m_HotKeyUI.CreateRopeState(CreateRope);
        m_HotKeyUI.PushUpPinState(PushUpPin);
        m_HotKeyUI.UnderRopeState(UnderRope);
    }

    protected override void OnUpdate()
    {
        // At most one branch runs in a frame, with F tried first, then C, P and U.
        if (App.Input.WasReleased(m_FloatingMapKey))
        {
            ChangeFloatingMapState();
        }
        else if (App.Input.WasReleased(m_CreateRopeKey))
        {
            ChangeCreateRopeState();
        }
        else if (Switches(m_PushUpPin, PushUpPin))
        {
            // The key's held state differs from the mode here, so the flip makes them agree. If a
            // click had already turned the mode on, pressing P changes nothing and letting go
            // turns it off.
            ChangePushUpPinState();
        }
        else if (Switches(m_UnderRope, UnderRope))
        {
            ChangeUnderRopeState();
        }
    }

    /// <summary>Whether a key that is held for its mode has just changed it. A repeat does not, nor a tap within one frame.</summary>
    private static bool Switches(string key, bool mode) =>
        (App.Input.WasPressed(key) || App.Input.WasReleased(key)) && App.Input.IsHeld(key) != mode;
}
