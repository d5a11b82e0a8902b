/*
 * Builds the clock and the clips that drive it. "Enter" bursts the ice at 0.6 s and calls
 * StartFreezeTimer at 1.1 s; half a second later FinishFreezeTimer plays "Deactive", which leads
 * by itself into "Start-Idle" and Hide.
 */
namespace Marvesk.Corvane.Booster;

public sealed partial class FreezeTimerObject
{
    private readonly ParticleEffect m_IceParticle;

    public FreezeTimerObject()
    {
        var chill = new Picture("effects/glow", 900) { Tint = Hue.Blue.Top };
        var hand = new Picture("boosters/clock-hand", 440) { Pivot = new(0.5f, 176f / 320) };
        var clock = new Element { Children = { chill, new Picture("boosters/clock", 440), hand } };
        m_IceParticle = new ParticleEffect
        {
            Art = "effects/snowflake",
            Colors = [Color.White, Hue.Blue.Top, Hue.Blue.Top.Lighter(0.5f)],
            Burst = 22,
            Rate = 30,
            Life = (0.5f, 0.9f),
            Speed = (700, 1400),
            Diameter = (44, 96),
            Drag = 2.5f,
        };
        // The ice stays outside the clock element, so the clock's scaling and shaking do not touch
        // it.
        Children.Add([m_IceParticle, clock]);

        void Grow(float scale) => clock.Scale = new(scale);
        m_Animator.States["Enter"] = new Clip(1.1f)
            .Track(Grow, (0, 0.2f), (0.5f, 1), (0.6f, 0.92f), (0.72f, 1.14f), (0.95f, 1))
            .Track(opacity => chill.Opacity = opacity, (0.4f, 0), (0.75f, 0.9f))
            .Track(degrees => hand.Rotation = degrees, new Curve((0, 0), (0.75f, 1120)) { Ease = Ease.OutQuad })
            .Track(degrees => clock.Rotation = degrees, (0, -20), (0.6f, 0), (0.68f, 7), (0.76f, -6), (0.84f, 4), (0.92f, -2), (1, 0))
            .Cue(0.6f, PlayIceParticle)
            .Cue(1.1f, StartFreezeTimer);
        // The clock has shrunk away by 0.3 s, but the clip lasts 0.9 s, the longest life of a
        // flake, before the object is hidden.
        m_Animator.States["Deactive"] = new Clip(0.9f) { Next = "Start-Idle" }.Track(Grow, (0, 1), (0.1f, 1.12f), (0.3f, 0));
        m_Animator.States["Start-Idle"] = new Clip(0).Cue(0, Hide);
    }
}
