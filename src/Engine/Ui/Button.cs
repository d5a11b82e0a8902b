namespace Pelloran.Engine.Ui;

/// <summary>An area that can be clicked. It sinks while pressed; what it looks like is up to its children or a subclass.</summary>
public class Button : Element
{
    private const float SinkPerFrame = 0.25f;

    private readonly SoundSource _voice = new();
    private bool _held;

    public Button() => Solid = true;

    /// <summary>The button takes the handler's name, by which tests and tools find it.</summary>
    public Button(Action onClick) : this()
    {
        Clicked.Add(onClick);
        Name = onClick.Method.Name;
    }

    public EngineEvent Clicked { get; } = new();

    /// <summary>Null for a silent button.</summary>
    public string? Sound { get; init; } = "click";

    /// <summary>The share of its size that the button gives up while pressed.</summary>
    public float Shrink { get; init; } = 0.06f;

    /// <summary>From 0 at rest to 1 fully pressed.</summary>
    protected float Depth { get; private set; }

    private protected override float PressScale => 1 - (Shrink * Depth);

    protected virtual void OnClick() => Clicked.Raise();

    internal override void Update()
    {
        Depth = Active ? Math.Clamp(Depth + (_held ? SinkPerFrame * 2 : -SinkPerFrame), 0, 1) : 0;
        base.Update();
    }

    internal override void Press()
    {
        _held = true;
        base.Press();
    }

    internal override void Release(bool clicked)
    {
        _held = false;
        base.Release(clicked);
        if (clicked)
        {
            _voice.Clip = Sound;
            _voice.Play();
            OnClick();
        }
    }
}
