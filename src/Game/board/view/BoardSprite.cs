using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.Map;

/// <summary>A square picture in the board's atlas: a file of assets/art, or a shape that is painted in a colour.</summary>
internal readonly record struct BoardSprite(string Name, Color Color = default)
{
    /// <summary>The width at scale 1, in units of the world. Shapes are painted in hundredths of those, about the centre.</summary>
    public const float Size = 0.8f;

    private const string Body = "body";
    private const string Knob = "knob";
    private const float PinRadius = 29;

    /// <summary>White, and as large as a pin.</summary>
    public static BoardSprite Disc => new(nameof(Disc));

    /// <summary>A blurred <see cref="Disc"/>.</summary>
    public static BoardSprite Shadow => new(nameof(Shadow));

    public static BoardSprite Obstacle => new("board/obstacle");

    public static BoardSprite PinLock => new("board/pin-lock");

    public static BoardSprite Key => new("board/key");

    public static BoardSprite CuffUnder => new("board/cuff-under");

    public static BoardSprite CuffOver => new("board/cuff-over");

    public static BoardSprite Padlock => new("icons/lock");

    /// <summary>The width that is painted on; the rest of the cell is not worth drawing.</summary>
    public float Extent => Name switch
    {
        Knob => 0.44f,
        Body or nameof(Disc) => 0.66f,
        _ => Size,
    };

    public static BoardSprite PinBody(PinMaterial material) => new(Body, material.Body);

    public static BoardSprite PinKnob(PinMaterial material) => new(Knob, material.Knob);

    /// <summary>Every sprite that a board in this palette can show.</summary>
    public static IEnumerable<BoardSprite> All(RopeColors palette) => Enumerable.Range(0, palette.MaterialCount)
        .Select(palette.GetPinMaterialByIndex)
        .Append(PinMaterial.Steel)
        .SelectMany(material => new[] { PinBody(material), PinKnob(material) })
        .Concat([Disc, Shadow, Obstacle, PinLock, Key, CuffUnder, CuffOver, Padlock])
        .Distinct();

    /// <param name="cell">In pixels.</param>
    public void Paint(Painter painter, Rect cell)
    {
        painter.Matrix = Matrix3x2.CreateScale(cell.Width / Size / 100) * Matrix3x2.CreateTranslation(cell.Centre);
        switch (Name)
        {
            case nameof(Disc):
                painter.FillCircle(Vector2.Zero, PinRadius, Color.White);
                break;
            case nameof(Shadow):
                painter.FillCircle(Vector2.Zero, PinRadius, new Brush(Color.White, Color.White) { Blur = 7 });
                break;
            case Body:
                PaintBody(painter);
                break;
            case Knob:
                PaintKnob(painter);
                break;
            default:
                painter.Matrix = Matrix3x2.Identity;
                painter.DrawArt(Name, cell.Inset(1));
                break;
        }
    }

    private void PaintBody(Painter painter)
    {
        var shade = Shading.Shade(Color);
        var face = new Vector2(0, -1.5f);
        painter.FillCircle(new Vector2(0, 2), PinRadius + 0.5f, shade);
        painter.FillCircle(face, PinRadius, Color.Lerp(Color, shade, 0.3f));
        painter.FillCircle(face, PinRadius - 1.2f, new Brush(Color.Lighter(0.65f), Color));
        painter.FillCircle(face + new Vector2(0, 1), PinRadius - 2.6f, new Brush(Color.Lighter(0.3f), Color.Lerp(Color, shade, 0.08f)));
        painter.FillCircle(Vector2.Zero, 18.5f, new Brush(Color.Lerp(Color, shade, 0.75f), Color.Lerp(Color, shade, 0.35f)));
    }

    private void PaintKnob(Painter painter)
    {
        var shade = Shading.Shade(Color);
        painter.FillCircle(new Vector2(0.5f, 2.5f), 15, new Brush(Color.Black.WithAlpha(0.3f), Color.Black.WithAlpha(0.3f)) { Blur = 4 });
        painter.FillCircle(Vector2.Zero, 15, Color.Lerp(Color, shade, 0.8f));
        painter.FillCircle(new Vector2(0, -1), 13.2f, new Brush(Color.Lighter(0.5f), Color));
        painter.FillBox(new Rect(-8, -11, 11, 6), new Brush(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.35f)), radius: 3);
    }
}
