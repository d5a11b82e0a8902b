namespace Pelloran.Engine.Ui;

/// <summary>A picture of assets/art, as large as fits the element.</summary>
public class Picture : Element
{
    public Picture(string? art) => Art = art;

    public Picture(string? art, float size) : this(art) => Size = new Vector2(size);

    /// <summary>Null shows nothing.</summary>
    public string? Art { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Off, the picture fills the element whatever that does to its shape.</summary>
    public bool KeepsShape { get; init; } = true;

    protected override void OnDraw(Painter painter)
    {
        if (Art is not null)
        {
            painter.DrawArt(Art, Bounds, Tint, stretch: !KeepsShape);
        }
    }
}
