namespace Marvesk.Corvane.LiveOps;

/// <summary>The top of an event's screen: its title between the help button and the cross.</summary>
internal sealed class EventHeader : Element
{
    public EventHeader(string title, Action onHelp, Action onClose)
    {
        Size = new Vector2(980, 156);
        Add(new Ribbon(title));
        HelpButton = Add(new GlyphButton("glyphs/info", Hue.Blue, onHelp, size: 112) { Anchor = Align.Left, Mirrors = true, Radius = 56 });
        CloseButton = Add(new CrossButton(onClose) { Anchor = Align.Right, Mirrors = true });
    }

    public Button HelpButton { get; }

    public Button CloseButton { get; }
}
