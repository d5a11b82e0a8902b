namespace Pelloran.Engine.Input;

/// <summary>The first finger in this frame, at a point of the screen in pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
