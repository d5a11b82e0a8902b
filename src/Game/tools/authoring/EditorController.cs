namespace Marvesk.Corvane.LevelEditor;

/// <summary>Holds the level that is being edited, from one scene to the next.</summary>
public sealed class EditorController : SceneObject
{
    private LevelObject? m_levelToEdit;

    public static EditorController? Instace { get; private set; }

    public LevelObject? LevelToEdit => m_levelToEdit;

    public bool IsEditingLevel => m_levelToEdit is not null;

    public void SetLevelToEdit(LevelObject level) => m_levelToEdit = level;

    public void ResetEditor() => m_levelToEdit = null;

    protected override void OnCreate()
    {
        Instace = this.OrExisting(Instace);
        if (!IsDestroyed)
        {
            KeepAcrossScenes();
        }
    }
}
