namespace Pelloran.Engine.Graphics;

/// <summary>Looks at the world along +z without perspective. World x runs right and world y up.</summary>
public class Camera : SceneObject
{
    public Camera() => Position = new Vector3(0, 0, -15);

    /// <summary>The width of world that spans the screen's column.</summary>
    public float ViewWidth { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Pixels to a unit of the world.</summary>
    public float Zoom => App.Screen.Scale * Screen.Reference.X / ViewWidth;

    public Vector2 WorldToScreen(Vector3 point) =>
        (App.Screen.Size / 2) + (new Vector2(point.X - Position.X, Position.Y - point.Y) * Zoom);

    /// <summary>The point of the plane z = 0 that shows at a point of the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        var offset = (point - (App.Screen.Size / 2)) / Zoom;
        return new Vector3(Position.X + offset.X, Position.Y - offset.Y, 0);
    }

    public Ray RayThrough(Vector2 screenPoint) => new(ScreenToWorld(screenPoint) with { Z = Position.Z }, Vector3.UnitZ);

    protected override void OnEnable() => App.Stage.Camera = this;
}
