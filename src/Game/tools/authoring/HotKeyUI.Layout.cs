/*
 * Builds the grid of mode indicators, three to a row, and wraps four of them in buttons that call
 * the controller's toggles. A click does not light anything itself: the controller changes its
 * flag and then calls back into this class's state methods.
 */
namespace Marvesk.Corvane.LevelEditor;

public sealed partial class HotKeyUI
{
    private readonly KeyIndicator m_FloatingMapPanel = new("tools/modes/floating-map", HotKeyController.m_FloatingMapKey);
    private readonly KeyIndicator m_CreateRopePanel = new("tools/modes/create-rope", HotKeyController.m_CreateRopeKey);
    private readonly KeyIndicator m_ForceCreateRopePanel = new("tools/modes/force-rope");
    private readonly KeyIndicator m_PushUpPinPanel = new("tools/modes/push-up-pin", HotKeyController.m_PushUpPin);
    private readonly KeyIndicator m_UnderRopePanel = new("tools/modes/under-rope", HotKeyController.m_UnderRope);
    private readonly KeyIndicator m_UndoPanel = new("tools/modes/undo");

    /// <summary>
    /// The controller runs this from its own constructor, before its m_HotKeyUI is assigned, so the
    /// toggles may only be stored here; calling one would fail on the null field.
    /// </summary>
    public HotKeyUI(HotKeyController controller) => Add(new Grid
    {
        Columns = 3,
        Cell = KeyIndicator.Extent,
        Gap = new(16),
        Children =
        {
            Clickable(m_FloatingMapPanel, controller.ChangeFloatingMapState),
            Clickable(m_CreateRopePanel, controller.ChangeCreateRopeState),
            m_ForceCreateRopePanel,
            Clickable(m_PushUpPinPanel, controller.ChangePushUpPinState),
            Clickable(m_UnderRopePanel, controller.ChangeUnderRopeState),
            m_UndoPanel,
        },
    });

    private static Button Clickable(KeyIndicator indicator, Action toggle) =>
        new(toggle) { Size = indicator.Size, Children = { indicator } };
}
