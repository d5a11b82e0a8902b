/*
 * Layers the banner from back to front: veil, rays, flying particles, icon, then a band across the
 * screen with the text. Colours and wording are not final here, because SetupView sets them for
 * each hard or super-hard level.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class LevelDifficultyView
{
    private readonly Sunburst m_rays = new(1000) { At = new Vector2(0, -170), Opacity = 0.7f };
    private readonly Picture m_DifficultyIcon = new("glyphs/skull", 380) { At = new Vector2(0, -170) };
    /// <summary>
    /// Stands 244 high behind a plate of 220, so 24 units of its height stay visible as a coloured
    /// edge. White is only the starting fill.
    /// </summary>
    private readonly Plate m_rim = new(Color.White) { Stretch = Stretch.ScreenWidth, Size = new Vector2(0, 244), Radius = 0 };
    private readonly Label m_DifficultText = new(TextStyles.Display(124)) { MaxWidth = 980 };

    /// <summary>
    /// Gets its colour from SetupView, which runs before the banner is shown.
    /// </summary>
    private readonly ParticleEffect m_DevilParticle = new()
    {
        Art = "glyphs/skull",
        Size = new Vector2(1000, 300),
        Burst = 10,
        Rate = 12,
        Life = (0.8f, 1.4f),
        Speed = (260, 620),
        Heading = (-105, -75),
        Diameter = (36, 84),
        Spin = 50,
        Drag = 0.6f,
        Opacity = 0.6f,
        Components = { new Particle.Particle() },
    };

    public LevelDifficultyView() => Children.Add(
    [
        new Veil(),
        m_rays,
        m_DevilParticle,
        m_DifficultyIcon,
        new Element
        {
            At = new Vector2(0, 170),
            Children =
            {
                m_rim,
                new Plate(Palette.Veil.WithAlpha(1)) { Stretch = Stretch.ScreenWidth, Size = new Vector2(0, 220), Radius = 0 },
                m_DifficultText,
            },
        },
    ]);
}
