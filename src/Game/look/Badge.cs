namespace Marvesk.Corvane.Look;

/// <summary>A small ringed disc for the corner of a button, with a count or a sign on it.</summary>
public sealed class Badge : Slab
{
    public Badge(Hue hue, string text = "") : base(hue)
    {
        (Size, Radius, Lip, Rim, Gloss) = (new Vector2(60), 30, 0, 6, false);
        Label = Add(new Label(TextStyles.Plain(42)) { Text = text, Stretch = Stretch.Both, Margin = new Insets(5, 0) });
    }

    public Label Label { get; }
}
