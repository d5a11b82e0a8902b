namespace Pelloran.Engine.Ui;

/// <summary>A value from 0 to <see cref="Maximum"/>, for a subclass to show.</summary>
public abstract class Slider : Element
{
    public float Maximum { get; init; } = 1;

    public float Value { get; set; }

    /// <summary>From 0, empty, to 1, full.</summary>
    protected float Share => Math.Clamp(Value / Maximum, 0, 1);

    public Tween FillTo(float value, float seconds) => this.Animate(nameof(Value), Value, value, seconds, now => Value = now);
}
