namespace Marvesk.Corvane.Look;

/// <summary>A few words on a pill that is as wide as they are: a countdown, a difficulty, "Best value".</summary>
public sealed class Tag : Element
{
    private readonly float m_height;

    public Tag(Color fill, float height = 56)
    {
        (Fill, m_height) = (fill, height);
        Label = Add(new Label(TextStyles.Plain(height * 0.6f)));
    }

    public Color Fill { get; set; }

    public Label Label { get; }

    protected override Vector2 MeasureContent() => new(Label.WantedSize.X + (m_height * 0.8f), m_height);

    protected override void OnDraw(Painter painter) => painter.Stamp(new PlateShape(Bounds.Size, Fill, m_height));
}
