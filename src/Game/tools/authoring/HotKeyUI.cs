namespace Marvesk.Corvane.LevelEditor;

/// <summary>The indicators of the editing modes. Each is interactable, and lit, while its mode is on.</summary>
public sealed partial class HotKeyUI : Column
{
    public void FloatingMapState(bool active) => m_FloatingMapPanel.Interactable = active;

    public void CreateRopeState(bool active) => m_CreateRopePanel.Interactable = active;

    public void ForceCreateRopeState(bool active) => m_ForceCreateRopePanel.Interactable = active;

    public void PushUpPinState(bool active) => m_PushUpPinPanel.Interactable = active;

    public void UnderRopeState(bool active) => m_UnderRopePanel.Interactable = active;
}
