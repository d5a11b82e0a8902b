using Marvesk.Corvane.DebugMode;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.Test;

/// <summary>Plays the level whose number is typed in, without storing it as the player's.</summary>
public sealed partial class TestLevelPanel : Column
{
    private readonly LevelRepository m_LevelRepository;
    private readonly MainController m_MainController;

    /// <summary>A level started during another, or behind its curtain, would be built on top of that one's board.</summary>
    private static bool IsAtHome => !UiManager.InGame && !UiManager.IsAnyPanelOpen;

    public void PlayLevel()
    {
        if (IsAtHome && WholeNumber.Parse(m_InputLevelField.Text) is { } level && m_LevelRepository.GetLevelByIndex(level) is not null)
        {
            m_LevelRepository.SetCurrentLevel(level);
            m_MainController.PlayLevel();
            FindAbove<DebugConsole>()?.Fold();
        }
    }

    protected override void OnCreate() => Listen(m_InputLevelField.Submitted, PlayLevel);

    protected override void OnUpdate() => m_PlayButton.Interactable = IsAtHome;
}
