using System.Diagnostics.CodeAnalysis;
using Marvesk.Corvane.Ui.Particle;

namespace Marvesk.Corvane.Look;

/// <summary>Glints that come and go anywhere within the element's box.</summary>
public sealed class Twinkles : ParticleEffect
{
    [SetsRequiredMembers]
    public Twinkles(float perSecond = 6)
    {
        (Art, Colors, Rate) = ("effects/sparkle", [Color.White, Palette.Sunshine.Lighter(0.5f)], perSecond);
        (Life, Speed, Diameter, Spin) = ((0.7f, 1.2f), (10, 50), (30, 66), 70);
        Add(new Particle());
    }
}
