namespace Marvesk.Corvane.InputAndTouch;

/// <summary>The plane, square to the camera's view, on which a finger moves things.</summary>
/// <param name="DistanceZ">The plane lies at the camera's z less this.</param>
internal readonly record struct DragPlane(Camera Camera, float DistanceZ)
{
    /// <summary>The point of the plane under a point of the screen; the origin when there is none.</summary>
    public Vector3 PointAt(Vector2 screenPosition) =>
        Camera.RayThrough(screenPosition).Meet(new Plane(Vector3.UnitZ, DistanceZ - Camera.Position.Z)) ?? Vector3.Zero;

    public Collider? ColliderAt(Vector2 screenPosition) => App.Colliders.Cast(Camera.RayThrough(screenPosition));
}
