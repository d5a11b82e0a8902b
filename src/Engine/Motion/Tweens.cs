namespace Pelloran.Engine.Motion;

/// <summary>The tweens that objects can run. Each starts from the value it finds and eases out unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>Tweens any number. <paramref name="property"/> names it, so that a later tween of that name takes over.</summary>
    public static Tween Animate(this SceneMember target, string property, float from, float to, float seconds, Action<float> set) =>
        Start(target, property, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Moves to a point of the world.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 point, float seconds) => target.MoveAlong([point], seconds);

    /// <summary>Moves from where the object is through points of the world, along a smooth curve.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        Start(target, nameof(target.Position), seconds, () =>
        {
            var path = new Spline([target.WorldPosition, .. points]);
            return t => target.WorldPosition = path.At(t);
        });

    /// <summary>Moves an element to an offset from its anchor.</summary>
    public static Tween SlideTo(this Element target, Vector2 offset, float seconds) =>
        Change(target, nameof(target.Position), seconds, () => target.Position, new Vector3(offset, 0), value => target.Position = value);

    /// <summary>Moves an element to a point of the screen, such as another element's <see cref="Element.ScreenPosition"/>.</summary>
    public static Tween FlyTo(this Element target, Vector2 screenPoint, float seconds) =>
        target.SlideTo(target.OffsetFor(screenPoint), seconds);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Change(target, nameof(target.Scale), seconds, () => target.Scale, scale, value => target.Scale = value);

    /// <summary>Turns about z.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) => Change(
        target, nameof(target.Angles), seconds, () => target.Angles, target.Angles with { Z = degrees }, value => target.Angles = value);

    public static Tween FadeTo(this Element target, float opacity, float seconds) => Change(
        target, nameof(target.Opacity), seconds, () => new(target.Opacity), new Vector3(opacity), value => target.Opacity = value.X);

    /// <summary>Swells by <paramref name="amount"/> and rings out, in <paramref name="vibrato"/> swings a second.</summary>
    public static Tween Punch(this SceneObject target, Vector3 amount, float seconds, int vibrato = 10)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return Start(target, nameof(target.Swell), seconds, () => t =>
            target.Swell = t >= 1 ? Vector3.Zero : amount * MathF.Sin(t * swings * MathF.PI) * (1 - (MathF.Floor(t * swings) / swings)))
            .Eased(Ease.Linear);
    }

    /// <inheritdoc cref="Punch(SceneObject, Vector3, float, int)"/>
    public static Tween Punch(this SceneObject target, float amount, float seconds, int vibrato = 10) =>
        target.Punch(new Vector3(amount), seconds, vibrato);

    /// <summary>Stops every tween of the object where it is, and takes back what a punch had added.</summary>
    public static void StopTweens(this SceneObject target)
    {
        App.Stage.Scheduler.Stop<Tween>(target);
        target.Swell = Vector3.Zero;
    }

    private static Tween Change(SceneObject target, string property, float seconds, Func<Vector3> get, Vector3 to, Action<Vector3> set) =>
        Start(target, property, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });

    private static Tween Start(SceneMember target, string property, float seconds, Func<Action<float>> begin) =>
        App.Stage.Scheduler.Begin(new Tween(target, property, seconds, begin));
}
