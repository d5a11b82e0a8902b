/*
 * Stretches its label across a fixed orange slab, less side margins that leave 588 units for the
 * title.
 */
namespace Marvesk.Corvane.LiveOps;

/// <summary>The title of a full-screen panel.</summary>
internal sealed class Ribbon : Slab
{
    public Ribbon(string title) : base(Hue.Orange)
    {
        (Size, Radius) = (new Vector2(660, 156), 58);
        Add(new Label(TextStyles.Display(78, Hue)) { Term = title, Stretch = Stretch.Both, Margin = new Insets(36, 0, 36, 14) });
    }
}
