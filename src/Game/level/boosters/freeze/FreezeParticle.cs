/*
 * Shows a frosted border with snow from FreezerPresenter's OnFreezeTime until its OnResumeTime.
 * The cover is built once, starts inactive, and is faded in and out by the two handlers.
 */
using Marvesk.Corvane.Ui.Particle;

namespace Marvesk.Corvane.Booster;

/// <summary>The frost and the falling snow that cover the screen while time is frozen.</summary>
public sealed class FreezeParticle : Element
{
    private const float FadeTime = 0.3f;

    private readonly Element m_MainCover;

    public FreezeParticle()
    {
        Stretch = Stretch.Screen;
        m_MainCover = Add(new Picture("boosters/frost-vignette") { Stretch = Stretch.Both, KeepsShape = false, Active = false });
        // The snow is a child of the cover, so switching the cover on or off does the same for it.
        m_MainCover.Add(new ParticleEffect
        {
            Art = "effects/snowflake",
            Colors = [Hue.Blue.Top.WithAlpha(0.55f), Hue.Blue.Top.Lighter(0.5f).WithAlpha(0.7f)],
            Stretch = Stretch.Both,
            Components = { new Particle() },
            Rate = 7,
            Life = (2, 3),
            Speed = (60, 130),
            Heading = (70, 110),
            Diameter = (24, 48),
            Spin = 60,
            Drag = 0,
        });
    }

    protected override void OnCreate()
    {
        Listen(FreezerPresenter.OnFreezeTime, ShowFreezeCover);
        Listen(FreezerPresenter.OnResumeTime, HideFreezeCover);
    }

    /// <summary>
    /// Opacity goes to 0 in the step that activates the cover, so the frost does not flash up
    /// before its fade.
    /// </summary>
    private void ShowFreezeCover()
    {
        (m_MainCover.Opacity, m_MainCover.Active) = (0, true);
        m_MainCover.FadeTo(1, FadeTime);
    }

    private void HideFreezeCover() => m_MainCover.FadeTo(0, FadeTime).Then(() => m_MainCover.Active = false);
}
