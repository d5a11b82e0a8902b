/*
 * Builds the fan, its two wind effects and the clips that time a shuffle. AllInOne runs the whole
 * show: its cues call RotationFan for the gust and ExitShuffleFan for the departure, after which
 * Idle is played to hide the object. Those cue times are tied to MoveTime, so change them
 * together.
 */
namespace Marvesk.Corvane.Booster;

public sealed partial class ShuffleObject
{
    private readonly ParticleEffect m_WindParticle = Wind(rate: 22, seconds: float.PositiveInfinity, new Vector2(80, 320));
    /// <summary>
    /// Stops by itself after 0.55 seconds, about 60 streaks, whereas m_WindParticle blows until
    /// ExitShuffleFan stops it.
    /// </summary>
    private readonly ParticleEffect m_gust = Wind(rate: 110, seconds: 0.55f, new Vector2(300, 1100));

    public ShuffleObject()
    {
        var size = new Vector2(352, 440);
        var blades = new Picture("boosters/fan-blades") { Size = size, Pivot = new(0.5f, 0.4f) };
        var fan = new Picture("boosters/fan-stand") { Size = size, At = new(0, 44), Pivot = Align.Bottom, Children = { blades } };
        m_gust.At = new(-150, -300);
        Children.Add([m_gust, m_WindParticle, fan]);

        // The entry move takes 0.8 seconds, so the fan is in place when the gust starts at 0.85.
        // The exit starts at 1.6 and also takes 0.8, ending at 2.4 just as the scale reaches 0.
        m_Animator.States["AllInOne"] = new Clip(2.4f)
            .Track(degrees => blades.Rotation = degrees, (0, 0), (2.6f, 2700))
            .Track(scale => fan.Scale = new(scale), (0, 0), (0.3f, 1), (0.75f, 1), (0.9f, 1.1f), (1.4f, 1), (2.15f, 1), (2.4f, 0))
            .Track(lean => fan.Rotation = lean, (0, -25), (0.5f, 8), (0.8f, 12), (0.92f, -12), (1.1f, -5), (1.25f, -10), (1.6f, 0))
            .Cue(0.85f, RotationFan)
            .Cue(1.6f, ExitShuffleFan);
        // Waits 0.6 seconds before hiding, the longest life of a streak, so the last ones can
        // finish.
        m_Animator.States["Idle"] = new Clip(0.6f).Cue(0.6f, Hide);
    }

    private static ParticleEffect Wind(float rate, float seconds, Vector2 source) => new()
    {
        Art = "effects/streak",
        Colors = [Hue.Blue.Top.WithAlpha(0.7f), Hue.Blue.Top.Lighter(0.5f), Hue.Green.Top.WithAlpha(0.7f)],
        Size = source,
        Rate = rate,
        Duration = seconds,
        Life = (0.4f, 0.6f),
        Speed = (1500, 2500),
        Heading = (-22, -6),
        Diameter = (160, 320),
        Spin = 0,
        Drag = 0,
        LeavesTrail = true,
    };
}
