namespace Marvesk.Corvane.Look;

/// <summary>A ribbon between two rules, which names the part of a list under it.</summary>
public sealed class Heading : Row
{
    public Heading(string term, Hue hue)
    {
        var words = new Label(TextStyles.Display(58, hue)) { Term = term, Stretch = Stretch.Both, Margin = new Insets(30, 0, 30, 10) };
        (Gap, Margin) = (24, new Insets(0, 24, 0, 0));
        Children.Add([Rule(), new Slab(hue) { Size = new Vector2(540, 112), Lip = 10, Children = { words } }, Rule()]);
    }

    private static Plate Rule() => new(Color.White.WithAlpha(0.3f)) { Size = new Vector2(200, 10) };
}
