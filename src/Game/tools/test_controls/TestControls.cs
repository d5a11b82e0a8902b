/*
 * Passes a typed level to the controller and answers whether it was accepted; showing the page
 * again puts the hint back.
 */
using Marvesk.Corvane.DebugMode;

namespace Marvesk.Corvane.Test;

/// <summary>The console's page of buttons for the <see cref="TestController"/>.</summary>
public sealed partial class TestControls : Column
{
    private readonly TestController m_Controller = new();

    public void StoreLevel()
    {
        var level = WholeNumber.Parse(m_LevelField.Text);
        if (level is not null)
        {
            m_Controller.SetLevel(level.Value);
        }

        // Comparing null with 1 gives false, so text that is not a number is refused just as 0 is.
        m_Answer.Term = level >= 1 ? "tools/controls/stored" : "tools/controls/refused";
    }

    protected override void OnCreate() => Listen(m_LevelField.Submitted, StoreLevel);

    protected override void OnEnable() => m_Answer.Term = "tools/controls/hint";
}
