using System.Runtime.InteropServices;
using Marvesk.Corvane.Theme;

namespace Marvesk.Corvane.Map;

/// <summary>Gathers one frame of the board in units of the world: the floor, then the shadows, then the rest from the lowest up.</summary>
internal sealed class BoardBatch
{
    /// <summary>The z at which shadows are sorted: just under the floor.</summary>
    public const float ShadowZ = 1;

    private const float FloorUnits = 100;

    private readonly Mesh m_mesh = new();
    private readonly List<(Vertex A, Vertex B, Vertex C, Vertex D)> m_quads = [];

    /// <summary>A quad's height in the upper half and its index in the lower, so that equal heights keep their order.</summary>
    private readonly List<long> m_order = [];

    private Painter m_painter = null!;
    private float m_squeeze;

    public BoardAtlas Atlas { get; private set; } = null!;

    public static Color ShadowColor => GameTheme.DarkMode ? new Color(0.02f, 0.01f, 0.06f, 0.5f) : new Color(0.25f, 0.16f, 0.2f, 0.34f);

    /// <summary>Where the shadow of a point falls: further down and to the right, the higher it is.</summary>
    public static Vector2 ShadowOf(Vector3 point) => point.AsVector2() + (new Vector2(0.08f, -0.25f) * (0.17f - point.Z));

    /// <param name="turn">The degrees by which the board has turned since the simulation last moved.</param>
    public void Begin(Painter painter, Camera camera, BoardAtlas atlas, float turn)
    {
        (m_painter, Atlas, m_squeeze) = (painter, atlas, float.CosPi(turn / 180));
        painter.PixelScale = camera.Zoom / FloorUnits;
        painter.Matrix = Matrix3x2.CreateScale(painter.PixelScale) * Matrix3x2.CreateTranslation(camera.WorldToScreen(Vector3.Zero));
        m_mesh.Clear();
        m_quads.Clear();
        m_order.Clear();
    }

    /// <summary>Where a point of the simulation shows, which differs only during a mirror turn.</summary>
    public Vector3 Turned(Vector3 point) => point with { X = point.X * m_squeeze };

    /// <summary>Paints on the floor at once. Holders cover much of a board, and upright images are cheaper than a mesh.</summary>
    public void Floor(in HolderFace face, Vector2 at, float opacity) =>
        m_painter.Stamp(face, new Vector2(at.X, -at.Y) * FloorUnits, Color.White.WithAlpha(opacity));

    /// <summary>The round shadow of something at a point; at scale 1, of a pin.</summary>
    public void Shadow(Vector3 at, float scale) =>
        Sprite(BoardSprite.Shadow, new Vector3(ShadowOf(at), ShadowZ), new Vector2(scale), tint: ShadowColor);

    /// <param name="right">The way the picture's x axis points.</param>
    public void Sprite(BoardSprite sprite, Vector3 at, Vector2 scale, Vector2? right = null, Color? tint = null)
    {
        if (scale.X > 0)
        {
            Quad(at.Z, Corners(sprite, at.AsVector2(), scale, right ?? Vector2.UnitX, tint ?? Color.White));
        }
    }

    public void Quad(float z, in (Vertex A, Vertex B, Vertex C, Vertex D) corners)
    {
        m_order.Add(((long)(z * -10000) << 32) + m_quads.Count);
        m_quads.Add(corners);
    }

    public void End()
    {
        m_order.Sort();
        var quads = CollectionsMarshal.AsSpan(m_quads);
        foreach (var key in m_order)
        {
            ref var quad = ref quads[(int)key];
            m_mesh.AddQuad(quad.A, quad.B, quad.C, quad.D);
        }

        m_painter.Matrix = Matrix3x2.CreateScale(FloorUnits, -FloorUnits) * m_painter.Matrix;
        m_painter.Draw(m_mesh, Atlas.Texture);
    }

    private (Vertex, Vertex, Vertex, Vertex) Corners(BoardSprite sprite, Vector2 at, Vector2 scale, Vector2 right, Color tint)
    {
        var cell = Rect.Around(Atlas.CellOf(sprite).Centre, new Vector2(sprite.Extent * Atlas.Sharpness));
        var x = right * (scale.X * sprite.Extent / 2);
        var y = new Vector2(-right.Y, right.X) * (scale.Y * sprite.Extent / 2);
        return (
            new Vertex(at - x + y, cell.Corner, tint),
            new Vertex(at + x + y, cell.Corner + new Vector2(cell.Width, 0), tint),
            new Vertex(at + x - y, cell.Corner + cell.Size, tint),
            new Vertex(at - x - y, cell.Corner + new Vector2(0, cell.Height), tint));
    }
}
