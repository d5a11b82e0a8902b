/*
 * Leaves one tutorial button active, the one for BoosterPresenter.BoosterInUse, and shows that
 * kind's title and description. ShowPanel fills in the content before it fades the panel in, so
 * BoosterInUse must be set by then. A click on a tutorial button closes the panel.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>Dims everything but the button of the kind that has just been unlocked, and points at it.</summary>
public sealed partial class BoosterTutorialPopup : UiPanel
{
    public override UIStateEnum State => UIStateEnum.BoosterTutorial;

    public override void ShowPanel()
    {
        PreloadPanel();
        FadeInPanel();
    }

    protected override void OnCreate() => Listen(BoosterTutorialButton.OnClick, ClosePanel);

    private void PreloadPanel()
    {
        DeactiveButtons();
        // Comes after DeactiveButtons, which would otherwise switch this button off again.
        m_buttons[BoosterPresenter.BoosterInUse].Active = true;
        var kind = BoosterKind.Of(BoosterPresenter.BoosterInUse);
        (m_title.Term, m_description.Term) = (kind.TitleTerm, kind.DescriptionTerm);
    }

    private void DeactiveButtons()
    {
        foreach (var button in m_buttons.Values)
        {
            button.Active = false;
        }
    }

    private void ClosePanel(BoosterType type)
    {
        // The click event is static and can be raised while this panel is not showing; such a
        // click is ignored.
        if (Active)
        {
            CloseAtOnce();
        }
    }
}
