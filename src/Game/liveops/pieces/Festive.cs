using Marvesk.Corvane.Ui.Particle;

namespace Marvesk.Corvane.LiveOps;

/// <summary>The particle effects of the live events. Each plays whenever it is switched on.</summary>
internal static class Festive
{
    /// <summary>Confetti that falls from the top of the screen for a few seconds.</summary>
    public static ParticleEffect ConfettiShower() => new()
    {
        Art = "effects/confetti",
        Anchor = Align.Top,
        At = new(0, -60),
        Size = new(1080, 40),
        Colors = Palette.Confetti,
        Components = { new Particle() },
        Burst = 40,
        Rate = 45,
        Duration = 2,
        Life = (2, 3),
        Heading = (50, 130),
        Speed = (200, 1100),
        Diameter = (30, 54),
        Spin = 400,
        Gravity = 700,
        Drag = 1.2f,
    };

    /// <summary>Stars and confetti thrown up from one point.</summary>
    public static Element Fountain() => new()
    {
        Children = { Jet("effects/confetti", Palette.Confetti, 46), Jet("effects/star", [Palette.Sunshine, Color.White], 22) },
    };

    private static ParticleEffect Jet(string art, IReadOnlyList<Color> colours, int count) => new()
    {
        Art = art,
        Colors = colours,
        Components = { new Particle() },
        Burst = count,
        Life = (1.1f, 1.9f),
        Heading = (-145, -35),
        Speed = (700, 2100),
        Diameter = (32, 64),
        Spin = 400,
        Gravity = 1500,
    };
}
