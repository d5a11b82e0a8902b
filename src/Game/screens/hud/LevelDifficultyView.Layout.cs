namespace Marvesk.Corvane.Ui;

public sealed partial class LevelDifficultyView
{
    private readonly Picture m_glow = new("effects/glow", 760) { At = new Vector2(0, -130), Opacity = 0.55f };
    private readonly Picture m_DifficultyIcon = new("glyphs/skull", 360) { At = new Vector2(0, -130) };
    private readonly Label m_DifficultText = new(TextStyles.Display(124)) { At = new Vector2(0, 160), MaxWidth = 980 };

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
        PlaysWhenEnabled = true,
    };

    public LevelDifficultyView() => Children.Add(
    [
        new Veil(),
        new Plate(Palette.Veil) { Stretch = Stretch.ScreenWidth, Size = new Vector2(0, 220), At = m_DifficultText.At, Radius = 0 },
        m_glow,
        m_DevilParticle,
        m_DifficultyIcon,
        m_DifficultText,
    ]);
}
