namespace Pelloran.Engine.Text;

/// <summary>How a text looks. Lengths are shares of <see cref="Size"/>, so a style keeps its look when the text shrinks.</summary>
public sealed record TextStyle
{
    /// <summary>A file of assets/fonts, without its ending.</summary>
    public required string Font { get; init; }

    public required float Size { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far the outline reaches further down, as a lip under the letters.</summary>
    public float Lip { get; init; }

    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>The art that the tag &lt;sprite index=N&gt; shows.</summary>
    public IReadOnlyList<string> Sprites { get; init; } = [];
}
