namespace Pelloran.Engine.Ui;

/// <summary>A window on one taller element, which is dragged, flung or wheeled up and down and springs back at its ends.</summary>
public class ScrollView : Element
{
    private const float WheelNotch = 1100;
    private const float Friction = 0.92f;

    private float _speed;
    private bool _held;

    /// <param name="content">Anchored at the top or the bottom, which is the end that shows first.</param>
    public ScrollView(Element content) => (Content, Solid, Mask) = (Add(content), true, 0);

    /// <summary>Scrolling changes the y of its <see cref="Element.At"/>, which is 0 at the start.</summary>
    public Element Content { get; }

    public void ScrollToStart() => (Content.At, _speed) = (Content.At with { Y = 0 }, 0);

    protected override void OnUpdate()
    {
        if (_held || (_speed == 0 && Content.At.Y == 0))
        {
            return;
        }

        var excess = Excess;
        _speed = MathF.Abs(_speed) < 5 ? 0 : _speed * (excess == 0 ? Friction : 0.5f);
        Content.At += new Vector2(0, (_speed * Clock.Step) - (MathF.Abs(excess) < 0.5f ? excess : excess * 0.2f));
    }

    protected override void OnDisable() => (_held, _speed) = (false, 0);

    /// <summary>How far the content is pulled past an end.</summary>
    private float Excess
    {
        get
        {
            var slack = MathF.Max(0, Content.ActualSize.Y - ActualSize.Y);
            var highest = slack * Content.Anchor.Y;
            return Content.At.Y - Math.Clamp(Content.At.Y, highest - slack, highest);
        }
    }

    internal void Drag(float units)
    {
        _held = true;
        _speed = float.Lerp(_speed, units / Clock.Step, 0.5f);
        Content.At += new Vector2(0, Excess == 0 ? units : units / 3);
    }

    internal void LetGo() => _held = false;

    internal void Wheel(float notches) => _speed += notches * WheelNotch;
}
