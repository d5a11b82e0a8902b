namespace Marvesk.Corvane.Look;

/// <summary>The name of a mode beside its key, on a slab that is lit while the element is interactable.</summary>
public sealed class KeyIndicator : Slab
{
    /// <param name="key">Null for a mode without one.</param>
    public KeyIndicator(string term, string? key = null) : base(Hue.Navy)
    {
        (Size, Radius, Lip, Gloss, Interactable) = (Extent, 34, 10, false, false);
        var row = Add(new Row { Gap = 10, At = new Vector2(0, -5) });
        if (key is not null)
        {
            var letter = new Label(TextStyles.Inked(42)) { Text = key, At = new Vector2(0, -3) };
            row.Add(new Slab(Hue.Cream) { Size = new Vector2(64, 68), Radius = 18, Lip = 7, Gloss = false, Children = { letter } });
        }

        row.Add(new Label(key is null ? TextStyles.Aside(36) : TextStyles.Plain(36)) { Term = term, Size = new Vector2(216, 0) });
    }

    public static Vector2 Extent => new(334, 108);

    protected override void OnDraw(Painter painter)
    {
        Hue = Interactable ? Hue.Green : Hue.Navy;
        base.OnDraw(painter);
    }
}
