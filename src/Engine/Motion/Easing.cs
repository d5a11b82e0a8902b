namespace Pelloran.Engine.Motion;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of a change when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    /// <summary>One frame of a critically damped spring that takes about <paramref name="smoothTime"/> seconds to arrive.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var omega = 2 / smoothTime;
        var decay = MathF.Exp(-omega * Clock.Step);
        var offset = current - target;
        var drift = (velocity + (omega * offset)) * Clock.Step;
        velocity = (velocity - (omega * drift)) * decay;
        return target + ((offset + drift) * decay);
    }

    /// <inheritdoc cref="SmoothDamp(Vector3, Vector3, ref Vector3, float)"/>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector3(velocity);
        var next = SmoothDamp(new Vector3(current), new Vector3(target), ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }
}
