namespace Marvesk.Corvane.Map;

/// <summary>An object that its board's view draws while it is switched on.</summary>
public abstract class BoardPiece : SceneObject
{
    private BoardView? m_view;

    internal abstract void Draw(BoardBatch batch);

    protected override void OnEnable()
    {
        m_view = FindAbove<BoardView>();
        m_view?.Pieces.Add(this);
    }

    protected override void OnDisable() => m_view?.Pieces.Remove(this);
}
