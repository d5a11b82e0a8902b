namespace Marvesk.Corvane.Look;

/// <summary>A button at the side of the home screen: a picture, a caption under it and a mark that asks for a look.</summary>
public class MenuTile : SlabButton
{
    public MenuTile(string? art, Action onClick) : base(Hue.Cream, onClick)
    {
        (Size, Radius, Gloss, GreysOut, Margin) = (new Vector2(172, 176), 46, false, false, new Insets(0, 0, 0, 36));
        Icon = Face.Add(new Picture(art, 124) { At = new Vector2(0, -6) });
        Footer = new Label(TextStyles.Plain(32)) { Stretch = Stretch.Both, Margin = new Insets(12, 0) };
        Add(new Plate(Palette.Ink) { Anchor = Align.Bottom, At = new Vector2(0, 34), Size = new Vector2(196, 54), Children = { Footer } });
        Notice = Add(new Badge(Hue.Red, "!") { Anchor = Align.TopRight, At = new Vector2(14, -14), Active = false });
    }

    public Picture Icon { get; }

    public Label Footer { get; }

    /// <summary>Hidden at first.</summary>
    public Badge Notice { get; }
}
