namespace Marvesk.Corvane.Look;

/// <summary>A square button that shows a picture in place of words.</summary>
public class GlyphButton : SlabButton
{
    public GlyphButton(string art, Hue hue, Action onClick, float size = 124) : base(hue, onClick)
    {
        (Size, Radius) = (new Vector2(size, size * 1.06f), size * 0.3f);
        Glyph = Face.Add(new Picture(art, size * 0.58f));
    }

    public Picture Glyph { get; }
}
