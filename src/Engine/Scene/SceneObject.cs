namespace Pelloran.Engine.Scene;

/// <summary>A node of the scene's tree, with a place in the world. Derive from it, or attach components to it.</summary>
public class SceneObject : SceneMember
{
    public SceneObject()
    {
        Name = GetType().Name;
        Children = new MemberList<SceneObject>(this);
        Components = new MemberList<Component>(this);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public MemberList<SceneObject> Children { get; }

    public MemberList<Component> Components { get; }

    public sealed override SceneObject Owner => this;

    /// <summary>The object's own switch. Off, it and everything below it is neither updated nor drawn.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    public override bool IsActiveInScene => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsRoot);

    /// <summary>Relative to the parent.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The turn about x, y and z, in degrees.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>The turn about z, in degrees.</summary>
    public float Rotation
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>What a running punch adds to the scale. It is kept apart so that a punch never fights another change of scale.</summary>
    public Vector3 Swell { get; internal set; }

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : Vector3.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(Scale + Swell);
            if (Angles != Vector3.Zero)
            {
                var turn = Vector3.DegreesToRadians(Angles);
                local *= Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
            }

            local.Translation = Position;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>Components and children in the order they were added. Loops go by index: a callback may add to it.</summary>
    internal List<SceneMember> Members { get; } = [];

    internal bool IsRoot { get; init; }

    /// <summary>Adds a child or a component. Added to an object on the stage, it is created at once.</summary>
    public T Add<T>(T member) where T : SceneMember
    {
        if (member is SceneObject child)
        {
            child.Detach();
            child.Parent = this;
        }

        (member as Component)?.AttachTo(this);
        Members.Add(member);
        if (IsCreated || IsRoot)
        {
            member.Visit(static joining => joining.Create());
            member.Refresh();
        }

        return member;
    }

    /// <summary>This object or the first of its own components, whichever is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? Components.OfType<T>().FirstOrDefault();

    /// <summary>The first <typeparamref name="T"/> on or below this object, switched on or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Visit(member =>
        {
            if (member is T match && !member.IsDestroyed)
            {
                found.Add(match);
            }
        });
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on or above this object.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Moves the object out of its scene on to the stage itself, where it outlives the loading of another.</summary>
    public void KeepAcrossScenes() => App.Stage.Root.Add(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null or { IsRoot: true } ? Name : $"{Parent}/{Name}";

    internal override void Visit(Action<SceneMember> visit)
    {
        visit(this);
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            member.Visit(visit);

            // A member that moved to another parent has left its place to the next one.
            if (i < Members.Count && Members[i] != member)
            {
                i--;
            }
        }
    }

    internal override void Update()
    {
        base.Update();
        for (var i = 0; i < Members.Count && Active; i++)
        {
            Members[i].Update();
        }
    }

    internal override void Detach()
    {
        Parent?.Members.Remove(this);
        Parent = null;
    }
}
