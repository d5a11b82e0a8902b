using Marvesk.Corvane.Goals;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Map;

/// <summary>The light on ropes and pins, worked out once for the atlas.</summary>
internal static class Shading
{
    /// <summary>The length in which a rope's strands go round once, in units of the world.</summary>
    public const float TwistLength = 0.4f;

    /// <summary>The width of a strip: twice the rope's, to leave room for the shade that it casts on what lies under it.</summary>
    public const float StripWidth = 4 * RopeTuning.RopeRadius;

    private const int Strands = 3;

    /// <summary>The colour in shadow. It deepens rather than greys, so yellow turns to amber.</summary>
    public static Color Shade(Color color) =>
        new((0.2f + (0.52f * color.R)) * color.R, (0.1f + (0.52f * color.G)) * color.G, (0.22f + (0.52f * color.B)) * color.B);

    /// <summary>A point of a twisted rope.</summary>
    /// <param name="along">In twists.</param>
    /// <param name="across">In radii from the centre line, from −2 to 2.</param>
    /// <param name="pixel">The size of a pixel in radii, over which the edge fades.</param>
    public static Color Rope(RopeMaterial material, float along, float across, float pixel)
    {
        var side = Math.Clamp(across, -1, 1);
        var phase = (along * Strands) + (0.45f * side) + (0.28f * MathF.Asin(side)) + Strands;
        var inStrand = phase % 1;
        var swell = MathF.Sqrt(float.SinPi(inStrand));
        var facing = MathF.Sqrt(1 - (0.92f * side * side));
        var color = (int)phase % Strands == 0 ? material.Strand : material.Color;
        var lit = Color.Lerp(Shade(Color.Lerp(material.Color, color, 0.4f)), color, MathF.Min(1, 1.3f * facing * (0.2f + (0.8f * swell))));
        var gloss = MathF.Pow(float.SinPi(MathF.Pow(inStrand, 0.75f)), 4) * MathF.Pow(facing, 5);

        var cover = Math.Clamp(((0.98f + (0.1f * swell) - MathF.Abs(across)) / pixel) + 0.5f, 0, 1);
        var cast = 0.36f * Fade(across, 0.6f, 1.9f);
        var opacity = cover + (cast * (1 - cover));
        return Color.Lerp(new Color(0.08f, 0.03f, 0.12f), lit.Lighter(0.42f * gloss), opacity > 0 ? cover / opacity : 0).WithAlpha(opacity);
    }

    /// <summary>1 within <paramref name="solid"/> of the centre line, easing to 0 at <paramref name="clear"/>.</summary>
    public static float Fade(float across, float solid, float clear)
    {
        var t = Math.Clamp((clear - MathF.Abs(across)) / (clear - solid), 0, 1);
        return t * t * (3 - (2 * t));
    }
}
