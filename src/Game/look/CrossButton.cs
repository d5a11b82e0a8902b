namespace Marvesk.Corvane.Look;

/// <summary>The round red button that closes things.</summary>
public sealed class CrossButton : GlyphButton
{
    public CrossButton(Action onClick) : base("glyphs/close", Hue.Red, onClick, size: 112) => Radius = 56;
}
