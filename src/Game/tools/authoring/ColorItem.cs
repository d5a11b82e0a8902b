/*
 * Shows a colour in a white frame and, on a click, raises m_OnSelectedColor with the colour and
 * index last given to SetColor.
 */
namespace Marvesk.Corvane.LevelEditor;

/// <summary>A swatch, which reports its colour and its index when it is clicked.</summary>
public sealed class ColorItem : Button
{
    private readonly Plate m_ColorImage = new(Color.White) { Size = new Vector2(84) };
    private int m_index;
    private Color m_color;

    public ColorItem()
    {
        Size = new Vector2(100);
        Add(new Plate(Color.White) { Stretch = Stretch.Both, Children = { m_ColorImage } });
        Clicked.Add(SelectedColor);
    }

    public EngineEvent<Color, int> m_OnSelectedColor { get; } = new();

    public void SetColor(Color color, int index) => (m_ColorImage.Fill, m_color, m_index) = (color, color, index);

    public void SelectedColor() => m_OnSelectedColor.Raise(m_color, m_index);

    /// <summary>
    /// Reads the plate, so a swatch that never had SetColor called reports the white it shows.
    /// </summary>
    protected override void OnCreate() => m_color = m_ColorImage.Fill.Top;
}
