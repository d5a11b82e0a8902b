namespace Marvesk.Corvane.Booster;

/// <summary>
/// The animated figure of a booster, which flies over the board and the footer. Its places are given in units of the interface, so
/// that it looks the same whichever board the camera frames.
/// </summary>
public abstract class BoosterObject : Billboard
{
    private const float FadeTime = 0.15f;

    protected readonly ClipPlayer m_Animator;

    protected BoosterObject()
    {
        (Order, Active) = (Layers.OverScreen, false);
        m_Animator = Add(new ClipPlayer());
    }

    /// <summary>Fades away in the middle of whatever it is doing. No cue of its animation comes after this.</summary>
    public virtual void PutAway()
    {
        Halt();
        this.FadeTo(0, FadeTime).Then(Hide);
    }

    /// <summary>The point of the world that shows at an offset from a point of the screen.</summary>
    protected static Vector3 WorldPoint(Vector2 screenPoint, Vector2 offset = default) =>
        App.Stage.Camera!.ScreenToWorld(screenPoint + (offset * App.Screen.Scale));

    /// <summary>The point of the world that shows at an offset from the middle of the screen.</summary>
    protected static Vector3 FromCentre(Vector2 offset) => WorldPoint(App.Screen.Size / 2, offset);

    protected void Appear(Vector3 point, string state)
    {
        Halt();
        (Position, Opacity, Active) = (point, 1, true);
        m_Animator.Play(state);
    }

    protected void Hide() => Active = false;

    private void Halt()
    {
        this.StopTweens();
        CancelDelayedCalls();
        m_Animator.Stop();
    }
}
