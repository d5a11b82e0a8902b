using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Theme;
using Pelloran.Ropes;

namespace Marvesk.Corvane.Map;

/// <summary>Draws a simulated rope as a ribbon of quads, each sorted at its own height, and its shadow as another on the floor.</summary>
internal readonly struct RopeRibbon(BoardBatch batch, RopeActor actor, RopeMaterial material)
{
    /// <summary>Within this of its tip, a rope is drawn over the pin's body, whatever its own height.</summary>
    private const float BodyRadius = 0.46f;

    /// <summary>And within this, under the pin's knob.</summary>
    private const float KnobRadius = 0.2f;

    /// <summary>A shadow's quad takes in further ribs for as long as their headings stay within this cosine of its first.</summary>
    private const float Straight = 0.998f;

    /// <summary>Another material that shows through, and how strongly, from 0 to 1.</summary>
    public (RopeMaterial Material, float Share) Tint { get; init; }

    /// <summary>From 0, none, to 1, the widest.</summary>
    public float Outline { get; init; }

    public void Draw()
    {
        // The first and last elements stand upright inside the pins.
        var elements = actor.Elements[1..^1];
        Span<Vector3> points = stackalloc Vector3[elements.Length + 1];
        var count = 0;
        for (var i = 0; i < elements.Length; i++)
        {
            points[count++] = At(elements[i].Particle1);
            if (i == elements.Length - 1 || elements[i + 1].Particle1 != elements[i].Particle2)
            {
                points[count++] = At(elements[i].Particle2);
                DrawPiece(points[..count], At(elements[0].Particle1), At(elements[^1].Particle2));
                DrawShadow(points[..count]);
                count = 0;
            }
        }
    }

    private static float TiedHeight(Vector3 point, Vector3 tip, float z)
    {
        var distance = Vector3.Distance(point, tip);
        return distance < KnobRadius ? tip.Z : distance < BodyRadius ? MathF.Min(z, tip.Z + 0.06f) : z;
    }

    private Vector3 At(int particle) => batch.Turned(actor.Solver.Positions[particle]);

    /// <summary>Draws the whole rope, or what lies between its tears.</summary>
    private void DrawPiece(ReadOnlySpan<Vector3> points, Vector3 hub, Vector3 leaf)
    {
        var ribs = Rib.Trace(points, stackalloc Rib[points.Length * Rib.MostSteps]);
        var strip = batch.Atlas.StripOf(material);
        for (var i = 1; i < ribs.Length; i++)
        {
            var (from, to) = (ribs[i - 1], ribs[i]);
            var middle = (from.Point + to.Point) / 2;
            var z = TiedHeight(middle, leaf, TiedHeight(middle, hub, middle.Z));
            if (Outline > 0)
            {
                var color = GameTheme.DarkMode ? Color.White : Palette.Ink;
                Join(from, to, z + 0.02f, batch.Atlas.OutlineStrip, color, width: 0.6f + (0.28f * Outline));
            }

            Join(from, to, z, strip, Color.White);
            if (Tint.Share > 0.01f)
            {
                Join(from, to, z, batch.Atlas.StripOf(Tint.Material), Color.White.WithAlpha(0.8f * Tint.Share));
            }
        }
    }

    /// <summary>Leaves the points where their shadows fall.</summary>
    private void DrawShadow(Span<Vector3> points)
    {
        foreach (ref var point in points)
        {
            point = new Vector3(BoardBatch.ShadowOf(point), 0);
        }

        var ribs = Rib.Trace(points, stackalloc Rib[points.Length * Rib.MostSteps]);
        for (int start = 0, end = 1; end < ribs.Length; end++)
        {
            if (end == ribs.Length - 1 || Vector2.Dot(ribs[start].Heading, ribs[end + 1].Heading) < Straight)
            {
                Join(ribs[start], ribs[end], BoardBatch.ShadowZ, batch.Atlas.ShadowStrip, BoardBatch.ShadowColor);
                start = end;
            }
        }
    }

    private void Join(Rib from, Rib to, float z, Rect strip, Color tint, float width = 1) => batch.Quad(z, (
        Edge(from, 1, strip, tint, width),
        Edge(to, 1, strip, tint, width),
        Edge(to, -1, strip, tint, width),
        Edge(from, -1, strip, tint, width)));

    /// <summary>A corner of a quad. The rope is wider where it is nearer the eye, and darker on the side away from the light.</summary>
    /// <param name="side">1 for the left, −1 for the right.</param>
    private Vertex Edge(Rib rib, int side, Rect strip, Color tint, float width)
    {
        var outward = new Vector2(-rib.Heading.Y, rib.Heading.X) * side;
        var reach = 2 * actor.Blueprint.Thickness * width * (1 - (0.14f * rib.Point.Z));
        var share = MathF.Min(1, (side > 0 ? rib.Room.X : rib.Room.Y) / reach);
        var texel = new Vector2(rib.Length * batch.Atlas.Sharpness, strip.Centre.Y + (side * share * ((strip.Height / 2) - 0.5f)));
        var shade = MathF.Max(0, Vector2.Dot(outward, new Vector2(0.06f, -0.14f))) * share;
        return new Vertex(rib.Point.AsVector2() + (outward * reach * share), texel, tint.Darker(shade));
    }
}
