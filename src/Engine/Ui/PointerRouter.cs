/*
 * Turns wheel and finger input into presses, clicks and scrolling. Route takes one input state at
 * a time: a touch that begins picks the element to press and the scroll view around it, and later
 * states act on those two wherever the finger goes. Once the finger slips past the slop, the press
 * ends without a click and the scroll view gets the movement.
 */
namespace Pelloran.Engine.Ui;

/// <summary>Hands a touch to the element it began on, or to the scroll view around that element once it has become a drag.</summary>
internal sealed class PointerRouter
{
    // In units: how far a finger may slip and still click.
    private const float Slop = 22;

    private Element? _pressed;
    private ScrollView? _scroll;
    private Vector2 _last;
    private bool _dragging;

    public void Route(InputState input)
    {
        if (input.Wheel != 0 && Canvas.ElementAt(input.Pointer)?.FindAbove<ScrollView>() is { TakesInput: true } wheeled)
        {
            wheeled.Wheel(input.Wheel);
        }

        if (input.Finger is not { } finger)
        {
            return;
        }

        if (finger.Phase == TouchPhase.Began)
        {
            input.OnInterface = Begin(finger.Position);
        }
        else if (finger.IsOver)
        {
            _scroll?.LetGo();
            _scroll = null;
            // A click needs the finger to lift over the element it pressed. A drag has already
            // cleared _pressed, so it ends without one.
            Release(_pressed is { TakesInput: true } && finger.Phase == TouchPhase.Ended && Canvas.ElementAt(finger.Position) == _pressed);
        }
        else
        {
            Drag(finger.Position);
        }
    }

    private bool Begin(Vector2 point)
    {
        var hit = Canvas.ElementAt(point);
        (_last, _dragging) = (point, false);
        _scroll = hit?.FindAbove<ScrollView>() is { TakesInput: true } scroll ? scroll : null;
        _pressed = hit is { TakesInput: true } ? hit : null;
        _pressed?.Press();
        return hit is not null;
    }

    private void Drag(Vector2 point)
    {
        // _last stays at the starting point until the slop is passed, so slow movement adds up: a
        // distance of 50 at scale 2 is 25 units, which starts a drag.
        var units = (point.Y - _last.Y) / App.Screen.Scale;
        if (_scroll is not null && (_dragging || MathF.Abs(units) > Slop))
        {
            (_last, _dragging) = (point, true);
            Release(clicked: false);
            _scroll.Drag(units);
        }
    }

    private void Release(bool clicked)
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.Release(clicked);
    }
}
