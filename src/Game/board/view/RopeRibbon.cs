using Marvesk.Corvane.Theme;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Map;

/// <summary>Draws a simulated rope as a ribbon of quads along a smooth curve through its particles, each quad at its own height.</summary>
internal ref struct RopeRibbon(BoardBatch batch, RopeActor actor, RopeLook look)
{
    /// <summary>Quads to an element where the rope bends.</summary>
    private const int CurveSteps = 3;

    /// <summary>The cosine above which a bend is too slight to need them.</summary>
    private const float Straight = 0.995f;

    /// <summary>Within this of its end, a rope is drawn between the pin's body and its knob, whatever its own height.</summary>
    private const float TieRadius = 0.36f;

    private const float KnobRadius = 0.2f;

    private readonly Rect m_strip = batch.Atlas.StripOf(look.Material);
    private readonly Vector3 m_hub = batch.Turned(actor.Positions[1]);
    private readonly Vector3 m_leaf = batch.Turned(actor.Positions[actor.Elements.Length - 1]);
    private Rib m_last;
    private Rib m_lastShadow;

    public static void Draw(BoardBatch batch, RopeActor actor, RopeLook look)
    {
        var ribbon = new RopeRibbon(batch, actor, look);

        // The first and last elements stand upright inside the pins.
        var elements = actor.Elements[1..^1];
        Span<Vector3> points = stackalloc Vector3[elements.Length + 1];
        var count = 0;
        for (var i = 0; i < elements.Length; i++)
        {
            points[count++] = batch.Turned(actor.Solver.Positions[elements[i].Particle1]);
            if (i == elements.Length - 1 || elements[i + 1].Particle1 != elements[i].Particle2)
            {
                points[count++] = batch.Turned(actor.Solver.Positions[elements[i].Particle2]);
                ribbon.DrawPiece(points[..count]);
                count = 0;
            }
        }
    }

    private static Vector3 TangentAt(ReadOnlySpan<Vector3> points, int i) =>
        (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;

    private static Vector2 Flatten(Vector3 direction, Vector2 otherwise) =>
        direction.AsVector2().LengthSquared() > 1e-8f ? Vector2.Normalize(direction.AsVector2()) : otherwise;

    /// <summary>Draws the whole rope, or what lies between its tears.</summary>
    private void DrawPiece(scoped ReadOnlySpan<Vector3> points)
    {
        m_last = new Rib(points[0], Flatten(TangentAt(points, 0), Vector2.UnitX), 0);
        m_lastShadow = ShadowOf(points[0], TangentAt(points, 0), m_last.Heading);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var (leaving, arriving) = (TangentAt(points, i), TangentAt(points, i + 1));
            var steps = Vector2.Dot(m_last.Heading, Flatten(arriving, m_last.Heading)) > Straight ? 1 : CurveSteps;
            var square = (3 * (to - from)) - (2 * leaving) - arriving;
            var cube = (2 * (from - to)) + leaving + arriving;
            for (var step = 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                ExtendTo(from + (t * (leaving + (t * (square + (t * cube))))), leaving + (t * ((2 * square) + (3 * t * cube))));
            }
        }
    }

    private void ExtendTo(Vector3 point, Vector3 tangent)
    {
        var next = new Rib(point, Flatten(tangent, m_last.Heading), m_last.Length + Vector3.Distance(m_last.Point, point));
        var middle = (m_last.Point + point) / 2;
        var z = TiedHeight(middle, m_leaf, TiedHeight(middle, m_hub, middle.Z));
        var shadow = ShadowOf(point, tangent, m_lastShadow.Heading);

        // Round a tight bend the shadow's quads fan over each other, and at full strength they would add up to spikes.
        var spread = Vector3.Distance(m_lastShadow.Point with { Z = 0 }, shadow.Point with { Z = 0 });
        var fan = Vector2.Distance(m_lastShadow.Heading, shadow.Heading) * RopeTuning.RopeRadius;
        var shade = BoardBatch.ShadowColor;
        Span(m_lastShadow, shadow, BoardBatch.ShadowZ, batch.Atlas.ShadowStrip, 1, shade.WithAlpha(shade.A * MathF.Min(1, spread / (fan + 1e-4f))));
        if (look.Outline > 0)
        {
            var color = GameTheme.DarkMode ? Color.White : new Color(0.2f, 0.17f, 0.38f);
            Span(m_last, next, z + 0.02f, batch.Atlas.OutlineStrip, 0.6f + (0.28f * look.Outline), color);
        }

        Span(m_last, next, z, m_strip, 1, Color.White);
        if (look.Tint > 0.01f)
        {
            Span(m_last, next, z, batch.Atlas.StripOf(look.StretchMaterial), 1, Color.White.WithAlpha(0.8f * look.Tint));
        }

        (m_last, m_lastShadow) = (next, shadow);
    }

    private static Rib ShadowOf(Vector3 point, Vector3 tangent, Vector2 lastHeading)
    {
        var at = BoardBatch.ShadowOf(point);
        return new Rib(new Vector3(at, point.Z), Flatten(new Vector3(BoardBatch.ShadowOf(point + tangent) - at, 0), lastHeading), 0);
    }

    private static float TiedHeight(Vector3 point, Vector3 tie, float z)
    {
        var distance = Vector3.Distance(point, tie);
        return distance < KnobRadius ? tie.Z : distance < TieRadius + 0.1f ? MathF.Min(z, tie.Z + 0.06f) : z;
    }

    private readonly void Span(Rib from, Rib to, float z, Rect strip, float width, Color tint) => batch.Quad(z, (
        Edge(from, 1, strip, width, tint), Edge(to, 1, strip, width, tint), Edge(to, -1, strip, width, tint), Edge(from, -1, strip, width, tint)));

    /// <summary>A corner of a quad. The rope is wider where it is nearer the eye, and darker on the side away from the light.</summary>
    private readonly Vertex Edge(Rib rib, int side, Rect strip, float width, Color tint)
    {
        var outward = new Vector2(-rib.Heading.Y, rib.Heading.X) * side;
        var reach = 2 * actor.Blueprint.Thickness * width * (1 - (0.14f * rib.Point.Z));
        var texel = new Vector2(rib.Length * batch.Atlas.Sharpness, strip.Centre.Y + (side * ((strip.Height / 2) - 0.5f)));
        var shade = MathF.Max(0, Vector2.Dot(outward, new Vector2(0.06f, -0.14f)));
        return new Vertex(rib.Point.AsVector2() + (outward * reach), texel, tint.Darker(shade));
    }

    /// <summary>A cross-section of the ribbon, <paramref name="Length"/> along it.</summary>
    private readonly record struct Rib(Vector3 Point, Vector2 Heading, float Length);
}
