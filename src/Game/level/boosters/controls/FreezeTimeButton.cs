/*
 * Turns a tap into a static event, which FreezerPresenter hears and ignores unless its booster is
 * selected.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>Uses the selected freeze.</summary>
public sealed class FreezeTimeButton : SlabButton
{
    public FreezeTimeButton() : base(Hue.Green, ClickButton) => Term = "panels/booster-selected/time-freeze-button";

    public static new EngineEvent OnClick { get; } = new();

    private static void ClickButton() => OnClick.Raise();
}
