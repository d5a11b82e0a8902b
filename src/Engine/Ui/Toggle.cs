namespace Pelloran.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    public Toggle()
    {
    }

    /// <inheritdoc/>
    public Toggle(Action onClick) : base(onClick)
    {
    }

    /// <summary>Setting it raises nothing; a click flips it and raises <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    public EngineEvent<bool> Changed { get; } = new();

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
        base.OnClick();
    }
}
