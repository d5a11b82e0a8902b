/*
 * Assembles the scissor from two blades and three effects, and defines the animator states that
 * the rest of the class plays by name. Entering leads to Waiting, which loops until another state
 * is played; Cutting calls back into CuttingRope and DeactiveScissor through its cues. The clips
 * move only the blades and the body's scale, while the flight and the turn are tweens started
 * elsewhere, so the times of the two must agree.
 */
namespace Marvesk.Corvane.Booster;

public sealed partial class ScissorObject
{
    /// <summary>
    /// Entering ends at this scale and Cutting begins at it, so the body does not jump in size
    /// between states.
    /// </summary>
    private const float WaitingScale = 0.6f;

    private readonly Element m_body;
    private readonly ParticleEffect m_TrailParticle;
    private readonly ParticleEffect m_CutParticle;
    private readonly ParticleEffect m_flash = Effects.ShockRing(260);

    public ScissorObject(Element scissorButton)
    {
        m_ScissorButton = scissorButton;

        // The halves hang below the object's own point, which is between the blades.
        var left = new Picture("boosters/scissor-left", 320) { At = new(0, 70) };
        var right = new Picture("boosters/scissor-right", 320) { At = new(0, 70) };
        m_body = new Element { Children = { left, right } };
        m_TrailParticle = new ParticleEffect
        {
            Art = "effects/sparkle",
            Colors = [Palette.Sunshine, Hue.Red.Top, Color.White],
            Size = new(70),
            Rate = 70,
            Life = (0.25f, 0.45f),
            Speed = (20, 120),
            Diameter = (26, 58),
            LeavesTrail = true,
        };
        m_CutParticle = new ParticleEffect
        {
            Art = "effects/star",
            Colors = [Palette.Sunshine, Hue.Orange.Top, Color.White],
            Burst = 16,
            Life = (0.35f, 0.6f),
            Speed = (400, 950),
            Diameter = (26, 56),
            Drag = 5,
            Gravity = 700,
            LeavesTrail = true,
        };
        // The effects lie beside m_body, not in it, so its scale and rotation leave them alone.
        Children.Add([m_TrailParticle, m_flash, m_body, m_CutParticle]);

        // The halves turn in opposite directions, so the angle between them is twice the value: 24
        // means 48 degrees apart.
        void Open(float degrees) => (left.Rotation, right.Rotation) = (-degrees, degrees);
        void Grow(float scale) => m_body.Scale = new(scale);
        m_Animator.States["Idle"] = new Clip(0).Cue(0, Hide);
        m_Animator.States["Entering"] = new Clip(0.2f) { Next = "Waiting" }.Track(Grow, (0, 0), (0.2f, WaitingScale)).Track(Open, (0, 4));
        // Two snips in the first 0.6 seconds, then a rest of 0.7 before the loop repeats.
        m_Animator.States["Waiting"] = new Clip(1.3f) { Loops = true }.Track(Open, (0, 4), (0.2f, 24), (0.3f, 4), (0.5f, 24), (0.6f, 4));
        // The cut at 0.58 comes after the flight of 0.5 seconds has ended. The body has shrunk to
        // 0 by 0.95, but the object stays until 1.3 because stars released at 0.58 can live until
        // 1.18.
        m_Animator.States["Cutting"] = new Clip(1.3f)
            .Track(Grow, (0, WaitingScale), (0.35f, 1), (0.53f, 1.08f), (0.6f, 0.94f), (0.78f, 1.05f), (0.95f, 0))
            .Track(Open, (0, 4), (0.12f, 20), (0.2f, 4), (0.45f, 30), (0.52f, 32), (0.58f, -2), (0.7f, 2))
            .Cue(0.58f, CuttingRope)
            .Cue(1.3f, DeactiveScissor);
    }
}
