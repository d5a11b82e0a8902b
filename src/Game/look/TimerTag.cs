namespace Marvesk.Corvane.Look;

/// <summary>The time that something has left, on a small pill with a stopwatch.</summary>
public sealed class TimerTag : Plate
{
    public TimerTag() : base(Palette.Navy)
    {
        Size = new Vector2(310, 64);
        Label = Add(new Label(TextStyles.Plain(38)) { Stretch = Stretch.Both, Margin = new Insets(66, 0, 20, 0) });
        Add(new Picture("icons/stopwatch", 84) { Anchor = Align.Left, At = new Vector2(-18, -4) });
    }

    public Label Label { get; }
}
