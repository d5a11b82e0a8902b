namespace Marvesk.Corvane.InputAndTouch;

/// <summary>Lets the pointer drag the one object that carries this, with no <see cref="Picker"/> and no level.</summary>
public sealed class PickerMouseSimulation : Component
{
    private IPickable? m_ropePickable;

    public bool m_Active { get; init; } = true;

    /// <summary>The object is dragged at the camera's z less this.</summary>
    public float m_DistanceZ { get; init; } = -10;

    protected override void OnUpdate()
    {
        if (!m_Active || App.Stage.Camera is not { } camera || App.Input.Touch is not { } touch)
        {
            return;
        }

        var plane = new DragPlane(camera, m_DistanceZ);
        if (touch.Phase == TouchPhase.Began)
        {
            m_ropePickable = plane.ColliderAt(touch.Position)?.Owner == Owner ? Owner.Get<IPickable>() : null;
            m_ropePickable?.OnTouch();
        }
        else if (touch.IsOver)
        {
            m_ropePickable?.EndTouch();
        }
        else
        {
            m_ropePickable?.Move(plane.PointAt(touch.Position));
        }
    }
}
