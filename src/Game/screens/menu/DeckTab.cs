/*
 * Draws a tab's two states and its lock, while the Deck decides which tab is selected. Show
 * animates the raised slab and the icon together, and Lock swaps the icon for a padlock. A press
 * on a locked tab shakes the padlock and still reaches the action given to the constructor.
 */
namespace Marvesk.Corvane.Ui;

/// <summary>One tab of the deck. Selected, it rises out of the bar and shows its name; locked, it shows a padlock.</summary>
internal sealed class DeckTab : Button
{
    private const float RiseTime = 0.25f;
    /// <summary>
    /// How far below its raised position the slab rests when the tab is not selected.
    /// </summary>
    private const float Sunk = 90;

    /// <summary>
    /// Carries the name as a child, so the name fades and moves with it.
    /// </summary>
    private readonly Slab m_Raised;
    private readonly Picture m_Icon;

    public DeckTab(string art, string term, Action onClick) : base(onClick)
    {
        (Size, Shrink) = (new Vector2(350, Deck.Height), 0.03f);
        var name = new Label(TextStyles.Display(52, Hue.Purple)) { Term = term, Anchor = Align.Top, At = new(0, 164), MaxWidth = 310 };
        m_Raised = Add(new Slab(Hue.Purple with { Top = Hue.Purple.Top.Lighter(0.25f), Face = Hue.Purple.Top })
        {
            Anchor = Align.Top,
            Size = new Vector2(340, 340),
            Margin = new Insets(0, -36, 0, 0),
            Radius = 60,
            Gloss = false,
            Children = { name },
        });
        m_Icon = Add(new Picture(art, 164));
    }

    public bool IsLocked { get; private set; }

    public void Lock() => (IsLocked, m_Icon.Art) = (true, "icons/lock");

    public void Show(bool selected)
    {
        // The fade takes half the time of the slide, 0.125 against 0.25 seconds, so a deselected
        // slab is gone before it has finished sinking.
        m_Raised.FadeTo(selected ? 1 : 0, RiseTime / 2);
        m_Raised.SlideTo(new Vector2(0, selected ? 0 : Sunk), RiseTime).Eased(Ease.OutBack);
        m_Icon.SlideTo(new Vector2(0, selected ? -52 : 4), RiseTime).Eased(Ease.OutBack);
        m_Icon.ScaleTo(selected ? 1 : 0.8f, RiseTime).Eased(Ease.OutBack);
    }

    protected override void OnClick()
    {
        // There is no return here: the press goes on to the action, and the Deck's own handler
        // decides what a locked tab may do.
        if (IsLocked)
        {
            // Tilts the padlock at once, so that the tween has an angle to swing back from.
            m_Icon.Rotation = 24;
            m_Icon.RotateTo(0, 0.35f).Eased(Ease.OutBack);
        }

        base.OnClick();
    }
}
