namespace Marvesk.Corvane.Look;

/// <summary>A number on a dark pill, with its icon over one end and, if it can be topped up, a plus at the other.</summary>
public class CounterPill : Element
{
    /// <param name="onPlus">What a click anywhere on the pill does; null for a pill without a plus.</param>
    public CounterPill(string icon, Action? onPlus = null)
    {
        Size = new Vector2(340, 104);
        Icon = new Picture(icon, 108) { Anchor = Align.Left, Mirrors = true };
        var margin = new Insets(112, 0, onPlus is null ? 24 : 82, 0);
        Value = new Label(TextStyles.Plain(48)) { Stretch = Stretch.Both, Margin = margin, Mirrors = true };
        Children.Add([new Plate(Palette.Navy) { Stretch = Stretch.Both, Margin = new Insets(40, 10, 0, 10), Mirrors = true }, Value, Icon]);
        if (onPlus is not null)
        {
            Plus = Add(new Button(onPlus) { Stretch = Stretch.Both });
            Plus.Add(new Slab(Hue.Green)
            {
                Anchor = Align.Right,
                At = new Vector2(-10, 0),
                Mirrors = true,
                Size = new Vector2(64, 66),
                Radius = 22,
                Lip = 6,
                Children = { new Picture("glyphs/plus", 38) { At = new Vector2(0, -3) } },
            });
        }
    }

    public Picture Icon { get; }

    public Label Value { get; }

    public Button? Plus { get; }
}
