namespace Pelloran.Engine.Ui;

/// <summary>
/// An object of the world that shows elements, centred on the point of the screen where the camera sees it. Move it as any object of
/// the world; what it holds is measured in units of the interface and takes no touches.
/// </summary>
public class Billboard : Element, ILayer
{
    public int Order { get; init; }

    private protected override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale((Scale + Swell).AsVector2() * App.Screen.Scale)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(App.Stage.Camera?.WorldToScreen(WorldPosition) ?? Vector2.Zero);

    public void Draw(Painter painter)
    {
        painter.PixelScale = App.Screen.Scale;
        DrawTree(painter, Matrix3x2.Identity, 1);
    }

    private protected override void PlaceRoot()
    {
    }
}
