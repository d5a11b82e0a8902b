/*
 * Builds one confetti effect in the constructor, anchored to the top and stretched to the screen's
 * width. PlayColorPaper plays that same child each time, so a celebration creates no new element.
 */
namespace Marvesk.Corvane.Vfx;

/// <summary>A shower of coloured paper over the whole screen.</summary>
public sealed class ParticlesController : Element
{
    private readonly ParticleEffect m_WinColorPaper;

    public ParticlesController()
    {
        Stretch = Stretch.Both;
        m_WinColorPaper = Add(new ParticleEffect
        {
            Art = "effects/confetti",
            Colors = Palette.Confetti,
            Anchor = Align.Top,
            Stretch = Stretch.ScreenWidth,
            Rate = 70,
            Duration = 1.5f,
            Life = (2, 3),
            Heading = (60, 120),
            Gravity = 1300,
        });
    }

    public void PlayColorPaper() => m_WinColorPaper.Play();
}
