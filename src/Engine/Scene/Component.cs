namespace Pelloran.Engine.Scene;

/// <summary>Behaviour that can be attached to any object, and lives and dies with it.</summary>
public abstract class Component : SceneMember
{
    private SceneObject? _owner;

    public override SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is attached to nothing.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public override bool IsActiveInScene => Enabled && !IsDestroyed && _owner is { IsActiveInScene: true };

    internal void AttachTo(SceneObject owner) => _owner = owner;

    internal override void Detach() => _owner?.Members.Remove(this);
}
