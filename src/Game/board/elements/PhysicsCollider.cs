using Pelloran.Ropes;

namespace Marvesk.Corvane.Elements;

/// <summary>Gives its object a body in the rope simulation, which ropes meet while the component is switched on.</summary>
public sealed class PhysicsCollider(ColliderShape shape) : Component
{
    public RopeCollider Body { get; private set; } = null!;

    /// <summary>Puts the body where the object is at once; otherwise it follows at a speed that ropes can keep up with.</summary>
    public void Place() => Body.Teleport(Owner.WorldPosition);

    /// <summary>A body follows its object, unless a rope carries it: then the object follows the body.</summary>
    internal void Synchronise()
    {
        if (Body.Kind != ColliderKind.Carried)
        {
            Body.Target = Owner.WorldPosition;
        }
        else if (Enabled)
        {
            Owner.WorldPosition = Body.Position;
        }
    }

    protected override void OnCreate()
    {
        Body = SolverRepository.SolverOf(Owner).AddCollider(shape, Owner.WorldPosition);
        Body.Owner = this;
    }

    protected override void OnEnable() => Body.Enabled = true;

    protected override void OnDisable() => Body.Enabled = false;

    protected override void OnDestroy() => Body.Owner = null;
}
