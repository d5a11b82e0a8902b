/*
 * Layers the clock: a dark plate, a red slab for the alarm, the time, the stopwatch and the
 * sparkles. The slab starts at zero opacity and lies over the plate but under the digits, so the
 * time stays readable while FlashAlert fades it in.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class TimerUi
{
    /// <summary>
    /// The wide left margin keeps the digits clear of the stopwatch.
    /// </summary>
    private readonly Label m_TimerText = new(TextStyles.Plain(66)) { Stretch = Stretch.Both, Margin = new Insets(112, 0, 20, 0) };

    private readonly Element m_AlertCanvas = new Slab(Hue.Red)
    {
        Stretch = Stretch.Both,
        Margin = new Insets(44, 8, 0, 8),
        Radius = 52,
        Lip = 0,
        Rim = 6,
        Gloss = false,
        Opacity = 0,
    };

    private readonly ParticleEffect m_GlitterParticle = new()
    {
        Art = "effects/sparkle",
        Colors = [Color.White, Palette.Sunshine],
        Size = new Vector2(280, 80),
        Burst = 22,
        Rate = 24,
        Duration = 0.5f,
        Speed = (80, 380),
        Diameter = (32, 76),
    };

    public TimerUi()
    {
        Size = new Vector2(340, 120);
        // The plate borrows the slab's margin so that the flash covers it exactly.
        Children.Add(
        [
            new Plate(Palette.Veil.WithAlpha(0.55f)) { Stretch = Stretch.Both, Margin = m_AlertCanvas.Margin },
            m_AlertCanvas,
            m_TimerText,
            new Picture("icons/stopwatch", 128) { Anchor = Align.Left, At = new Vector2(-8, -6) },
            m_GlitterParticle,
        ]);
    }
}
