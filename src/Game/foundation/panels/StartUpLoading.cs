using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.MainMenu;

/// <summary>Draws the loading curtain as soon as its scene starts, for a scene that has no splash.</summary>
public sealed class Loading : SceneObject
{
    protected override void OnStart() => UiManager.ShowPopup(UIStateEnum.Loading);
}
