namespace Pelloran.Engine.Input;

/// <summary>
/// The input of the current frame. The host reports events as they come; a frame takes one change of the finger at a time, so even
/// a flick within one frame is seen as a beginning, a move and an end. Keys go by their names: "A", "1", "Return", "Left Ctrl".
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> _pending = [];
    private readonly List<(string Key, bool Down)> _pendingKeys = [];
    private readonly HashSet<string> _held = [];
    private readonly HashSet<string> _pressed = [];
    private readonly HashSet<string> _released = [];
    private string _pendingText = "";
    private float _pendingWheel;
    private bool _down;

    /// <summary>The finger on the world. Null without one, and throughout a touch that began on the interface.</summary>
    public Touch? Touch => OnInterface ? null : Finger;

    /// <summary>The text typed in this frame, with \b wherever the backspace key came in between.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Where the pointer is, pressed or not.</summary>
    internal Vector2 Pointer { get; private set; }

    internal Touch? Finger { get; private set; }

    internal bool OnInterface { get; set; }

    /// <summary>The field that typing goes to.</summary>
    internal TextField? Focus { get; set; }

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    internal float Wheel { get; private set; }

    public bool IsHeld(string key) => _held.Contains(key);

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public bool WasPressed(string key) => _pressed.Contains(key);

    public bool WasReleased(string key) => _released.Contains(key);

    public void Press(Vector2 position)
    {
        Cancel();
        (Pointer, _down) = (position, true);
        _pending.Add(new Touch(TouchPhase.Began, position));
    }

    public void Move(Vector2 position)
    {
        if (_down && position != Pointer)
        {
            if (_pending is [.., { Phase: TouchPhase.Moved }])
            {
                _pending.RemoveAt(_pending.Count - 1);
            }

            _pending.Add(new Touch(TouchPhase.Moved, position));
        }

        Pointer = position;
    }

    public void Release() => Lift(TouchPhase.Ended);

    /// <summary>Ends a touch without a click, as when the window loses focus.</summary>
    public void Cancel() => Lift(TouchPhase.Cancelled);

    public void Scroll(float notches) => _pendingWheel += notches;

    public void SetKey(string key, bool down)
    {
        _pendingKeys.Add((key, down));
        if (down && key == "Backspace")
        {
            Type("\b");
        }
    }

    public void Type(string text) => _pendingText += text;

    internal void Advance()
    {
        if (_pending.Count > 0)
        {
            Finger = _pending[0];
            _pending.RemoveAt(0);
        }
        else
        {
            Finger = Finger is { IsOver: false } held ? held with { Phase = TouchPhase.Stationary } : null;
        }

        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        (Typed, _pendingText) = (_pendingText, "");
        _pressed.Clear();
        _released.Clear();
        foreach (var (key, down) in _pendingKeys)
        {
            (down ? _pressed : _released).Add(key);
            _ = down ? _held.Add(key) : _held.Remove(key);
        }

        _pendingKeys.Clear();
    }

    private void Lift(TouchPhase phase)
    {
        if (_down)
        {
            _down = false;
            _pending.Add(new Touch(phase, Pointer));
        }
    }
}
