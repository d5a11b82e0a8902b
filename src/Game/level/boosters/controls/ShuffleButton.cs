/*
 * Turns a tap into a static event, so that a listener needs no reference to the button.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>Uses the selected shuffle.</summary>
public sealed class ShuffleButton : SlabButton
{
    public ShuffleButton() : base(Hue.Green, ClickButton) => Term = "panels/booster-selected/shuffle-button";

    public static new EngineEvent OnClick { get; } = new();

    private static void ClickButton() => OnClick.Raise();
}
