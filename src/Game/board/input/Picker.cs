using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;

namespace Marvesk.Corvane.InputAndTouch;

/// <summary>Turns the first finger into the pick, drag and drop of what is under it, while a level is being played.</summary>
public sealed class Picker : SceneObject
{
    /// <summary>None while no level is loaded.</summary>
    private DragPlane? m_plane;

    private bool m_isActive = true;
    private IPickable? m_ropePickable;

    /// <summary>A shuffle can end after the time has run out, and must not hand the pins back.</summary>
    private bool m_timeIsUp;

    /// <summary>A touch began on a pin, even one that refuses it.</summary>
    public static EngineEvent OnPick { get; } = new();

    /// <summary>Takes input as soon as a level is loaded, without waiting for its start.</summary>
    public bool m_LevelEditor { get; init; }

    public void Initialize()
    {
        (m_isActive, m_timeIsUp) = (m_LevelEditor, false);
        UiManager.OnShowPopup.Add(DeactivePicker);
        UiManager.OnCloseAllPopup.Add(ActivePicker);
        m_plane = App.Stage.Camera is { } camera ? new DragPlane(camera, camera.Position.Z) : null;
    }

    public void UnInitialize()
    {
        (m_plane, m_isActive, m_ropePickable) = (null, false, null);
        UiManager.OnShowPopup.Remove(DeactivePicker);
        UiManager.OnCloseAllPopup.Remove(ActivePicker);
    }

    public void ActivePicker() => m_isActive = !m_timeIsUp;

    /// <summary>Also drops whatever is being dragged.</summary>
    public void DeactivePicker()
    {
        m_isActive = false;
        Drop();
    }

    public Vector3 ScreenToWorldPosition(Vector2 screenPosition) => m_plane?.PointAt(screenPosition) ?? Vector3.Zero;

    protected override void OnCreate()
    {
        Listen(GameEventHandler.OnLoadLevel, Initialize);
        Listen(GameManager.OnCloseLevel, UnInitialize);
        Listen(GameManager.OnStart, ActivePicker);
        Listen(GameManager.OnContinue, Continue);
        Listen(GameManager.OnTimeOut, TimeOut);
        Listen(GameManager.OnComplete, DeactivePicker);
        Listen(GameManager.OnReloadLevel, DeactivePicker);
        Listen(BoosterPresenter.OnEnableBooster, DeactivePicker);
        Listen(BoosterPresenter.OnDisableBooster, ActivePicker);
    }

    protected override void OnUpdate()
    {
        if (m_plane is not { } plane || !m_isActive || App.Input.Touch is not { } touch)
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            Pick(plane.ColliderAt(touch.Position));
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            m_ropePickable?.Move(ScreenToWorldPosition(touch.Position));
        }
        else if (touch.IsOver)
        {
            Drop();
        }
    }

    protected override void OnDestroy() => UnInitialize();

    private void TimeOut()
    {
        m_timeIsUp = true;
        DeactivePicker();
    }

    private void Continue()
    {
        m_timeIsUp = false;
        ActivePicker();
    }

    private void Pick(Collider? hit)
    {
        // A pin is still in hand here only if the game was paused over the end of the last touch.
        Drop();
        m_ropePickable = hit?.Owner.Get<IPickable>();
        if (hit?.Tag == RopePin.Tag)
        {
            OnPick.Raise();
        }

        m_ropePickable?.OnTouch();
    }

    private void Drop()
    {
        m_ropePickable?.EndTouch();
        m_ropePickable = null;
    }
}
