using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.Map;

/// <summary>Draws a whole board as one mesh from one texture, so that ropes, pins and locks can lie over and under each other freely.</summary>
internal sealed class BoardView(Map map, RopeColors palette) : Component, ILayer
{
    private readonly BoardBatch m_batch = new();
    private BoardAtlas? m_atlas;

    public int Order => Layers.Board;

    public List<BoardPiece> Pieces { get; } = [];

    public void Draw(Painter painter)
    {
        if (App.Stage.Camera is not { } camera)
        {
            return;
        }

        var sharpness = BoardAtlas.SharpnessFor(camera.Zoom);
        if (m_atlas?.Sharpness != sharpness)
        {
            m_atlas?.Dispose();
            m_atlas = new BoardAtlas(palette, sharpness);
        }

        m_batch.Begin(m_atlas, map.Turn);
        foreach (var piece in Pieces)
        {
            piece.Draw(m_batch);
        }

        painter.Matrix = Matrix3x2.CreateScale(camera.Zoom, -camera.Zoom) * Matrix3x2.CreateTranslation(camera.WorldToScreen(Vector3.Zero));
        painter.Draw(m_batch.End(), m_atlas.Texture);
    }

    protected override void OnDestroy() => m_atlas?.Dispose();
}
