using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.Map;

/// <summary>Draws what stands on a board as one mesh from one texture, so that anything can lie over or under anything else.</summary>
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

        m_batch.Begin(painter, camera, m_atlas, map.Turn);
        foreach (var piece in Pieces)
        {
            piece.Draw(m_batch);
        }

        m_batch.End();
    }

    protected override void OnDestroy() => m_atlas?.Dispose();
}
