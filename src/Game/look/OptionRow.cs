namespace Marvesk.Corvane.Look;

/// <summary>One line of a list of settings: a glyph on a small slab, a name, and the control at the far end.</summary>
public sealed class OptionRow : Plate
{
    public OptionRow(string glyph, Hue hue, string term, Element control) : base(Palette.Well)
    {
        (Size, Radius) = (new Vector2(Dialog.ContentWidth, 136), 44);
        var badge = new Slab(hue) { Size = new Vector2(96, 100), Radius = 30, Lip = 8 };
        badge.Add(new Picture(glyph, 60) { At = new Vector2(0, -4) });
        var name = new Label(TextStyles.Inked(54)) { Term = term, Size = new Vector2(370, 0), TextAlign = TextAlign.Start };
        Add(new Row { Gap = 30, Children = { badge, name, control } });
    }
}
