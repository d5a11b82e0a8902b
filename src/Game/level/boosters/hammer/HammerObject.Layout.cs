/*
 * Builds the hammer, its particles and four clips, which HammerObject plays in the order
 * "Idle-Start", "Hit", "Idle-Finish", "Idle". Each swing begins at the angle where the one before
 * it ended, 38 and then -76 degrees, so a change to one end needs the same change to its
 * neighbour.
 */
namespace Marvesk.Corvane.Booster;

public sealed partial class HammerObject
{
    private readonly ParticleEffect[] m_AttackParticle;

    public HammerObject(Element hammerButton, CameraShake shake)
    {
        (m_HammerButton, m_ShakeScript) = (hammerButton, shake);

        // It swings about its grip, which is set off so that a quarter turn brings its face down on the object's own point.
        var hammer = new Picture("boosters/hammer", 320) { Pivot = new(0.5f, 270f / 320), At = new(187, -212) };
        // Scaling acts on this arm and turning on the picture inside it, so the hammer grows about
        // the object's point but swings about its grip.
        var arm = new Element { Children = { hammer } };
        var dust = new ParticleEffect
        {
            Art = "effects/puff",
            Colors = [Hue.Cream.Lip, Hue.Grey.Top, Color.White],
            Burst = 12,
            Life = (0.4f, 0.7f),
            Speed = (250, 600),
            Diameter = (70, 130),
            Drag = 5,
            LeavesTrail = true,
        };
        // A shard lives 0.8 s at most; Hide comes about 0.9 s after the blow (0.1 wait, 0.3
        // flight, 0.5 "Idle").
        var shards = new ParticleEffect
        {
            Art = "effects/shard",
            Colors = [Hue.Grey.Lip, Hue.Grey.Outline, Palette.Sunshine],
            Burst = 18,
            Life = (0.5f, 0.8f),
            Speed = (500, 1300),
            Heading = (-190, 10),
            Diameter = (28, 62),
            Spin = 720,
            Gravity = 3200,
            LeavesTrail = true,
        };
        m_AttackParticle = [Effects.ShockRing(340), dust, shards];
        Children.Add([.. m_AttackParticle, arm]);

        void Swing(float degrees) => hammer.Rotation = degrees;
        void Grow(float scale) => arm.Scale = new(scale);
        m_Animator.States["Idle-Start"] = new Clip(0.4f).Track(Grow, (0, 0.1f), (0.3f, 1.1f)).Track(Swing, (0, -40), (0.4f, 38));
        // The face lands at -90 degrees at 0.115 s, the moment of the cue, and then springs back
        // to -76. AttackPin's last move takes 0.1 s, so the hammer has reached the target by then.
        m_Animator.States["Hit"] = new Clip(0.22f)
            .Track(Grow, (0, 1.1f), (0.1f, 1))
            .Track(Swing, new Curve((0, 38), (0.115f, -90), (0.22f, -76)) { Ease = Ease.InQuad })
            .Cue(0.115f, EndAttackPin);
        m_Animator.States["Idle-Finish"] = new Clip(0.3f).Track(Grow, (0.05f, 1), (0.3f, 0)).Track(Swing, (0, -76), (0.2f, -10));

        // Out of sight, it stays until the last shard has fallen.
        m_Animator.States["Idle"] = new Clip(0.5f).Track(Grow, (0, 0)).Cue(0.5f, Hide);
    }
}
