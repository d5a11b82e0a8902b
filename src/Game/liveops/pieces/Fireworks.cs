/*
 * Cycles through five fixed shells, starting one every 0.45 s. Play restarts both the sound and
 * the cycle, and disabling the element stops the sound.
 */
namespace Marvesk.Corvane.LiveOps;

/// <summary>Shells that burst one after another around a dialog.</summary>
internal sealed class Fireworks : Element
{
    private const float SecondsBetweenShells = 0.45f;

    private readonly SoundSource m_sound = new("fireworks");

    private readonly ParticleEffect[] m_shells =
    [
        Shell(Hue.Gold, -300, -720),
        Shell(Hue.Red, 320, -760),
        Shell(Hue.Blue, -340, 760),
        Shell(Hue.Green, 20, -820),
        Shell(Hue.Violet, 330, 740),
    ];

    public Fireworks() => Children.Add(m_shells);

    /// <summary>Starts the display from its first shell.</summary>
    public void Play()
    {
        // Without this, a second call would leave two cycles running side by side.
        StopRoutines();
        m_sound.Play();
        Run(Launch());
    }

    protected override void OnDisable() => m_sound.Stop();

    private static ParticleEffect Shell(Hue hue, float x, float y) => new()
    {
        Art = "effects/streak",
        At = new(x, y),
        Colors = [hue.Top, hue.Top, hue.Top.Lighter(0.4f), Color.White],
        Burst = 70,
        Life = (0.9f, 1.4f),
        Speed = (420, 900),
        Diameter = (70, 130),
        Spin = 0,
        Gravity = 160,
        Drag = 3,
    };

    private IEnumerable<Wait> Launch()
    {
        // The loop has no end of its own. A round takes 5 × 0.45 = 2.25 s, longer than the 1.4 s a
        // streak can live, so a shell has faded before its next burst.
        for (var i = 0; ; i = (i + 1) % m_shells.Length)
        {
            m_shells[i].Play();
            yield return Wait.Seconds(SecondsBetweenShells);
        }
    }
}
