namespace Pelloran.Engine.Ui;

/// <summary>The root of a tree of elements: a column of the reference width, centred on the screen and as tall as it.</summary>
public class Canvas : Element, ILayer
{
    public required int Order { get; init; }

    /// <summary>Off, touches pass through the whole canvas.</summary>
    public bool ReceivesTouches { get; set; } = true;

    /// <summary>What the reference size is scaled to: 0 the screen's width, 1 its height, null whichever lets all of it fit.</summary>
    public float? Match { get; set; }

    public bool CoversScreen => Backdrop.Covers(this);

    private float PixelScale => Match is { } match
        ? float.Lerp(App.Screen.Size.X / Screen.Reference.X, App.Screen.Size.Y / Screen.Reference.Y, match)
        : App.Screen.Scale;

    private protected override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation((App.Screen.Size.X - (Screen.Reference.X * PixelScale)) / 2, 0);

    public void Draw(Painter painter)
    {
        PlaceRoot();
        painter.PixelScale = PixelScale;
        DrawTree(painter, Matrix3x2.Identity, 1);
    }

    /// <summary>The element that a touch at a point of the screen would land on, on any canvas.</summary>
    public static Element? ElementAt(Vector2 screenPoint)
    {
        var layers = App.Stage.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas { ReceivesTouches: true } canvas)
            {
                canvas.PlaceRoot();
                if (canvas.HitTree(screenPoint) is { } hit)
                {
                    return hit;
                }
            }
        }

        return null;
    }

    private protected override void PlaceRoot() =>
        PlaceAt(new Rect(0, 0, Screen.Reference.X, (App.Screen.Size.Y / PixelScale) - App.Screen.BottomInset));
}
