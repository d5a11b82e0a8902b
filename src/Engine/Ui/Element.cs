namespace Pelloran.Engine.Ui;

/// <summary>
/// A box of the interface, in units of a 1080 by 1920 screen with y growing downward. On its own it is a group, which moves, fades
/// and stops taking input as one. Later children are drawn in front.
/// </summary>
public class Element : SceneObject
{
    private Rect _box;

    /// <summary>The point of the parent that the same point of this element is laid on; see <see cref="Align"/>.</summary>
    public Vector2 Anchor { get; set; } = Align.Centre;

    /// <summary>The offset from where the anchor, or the row or column it stands in, puts the element.</summary>
    public Vector2 At
    {
        get => new(Position.X, Position.Y);
        set => Position = new Vector3(value, 0);
    }

    /// <summary>A width or height of 0 takes what the content needs.</summary>
    public Vector2 Size { get; set; }

    public Stretch Stretch { get; set; }

    public Insets Margin { get; set; }

    /// <summary>The point that the element scales and turns about. It turns clockwise.</summary>
    public Vector2 Pivot { get; set; } = Align.Centre;

    /// <summary>Whether the anchor, the offset and the margin swap sides in a right-to-left language.</summary>
    public bool Mirrors { get; set; }

    /// <summary>Of the element and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether touches stop here instead of reaching what lies behind.</summary>
    public bool Solid { get; set; }

    /// <summary>Off, the element and everything in it still stops touches but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When set, what the element holds is cut off at its edge, with corners of this radius.</summary>
    public float? Mask { get; set; }

    public EngineEvent Pressed => field ??= new();

    public EngineEvent Released => field ??= new();

    /// <summary>Whether the element and everything around it is interactable.</summary>
    public bool TakesInput => Interactable && Parent is not Element { TakesInput: false };

    /// <summary>The size that the layout gives the element, shown or not.</summary>
    public Vector2 ActualSize
    {
        get
        {
            LayOutFromRoot();
            return _box.Size;
        }
    }

    /// <summary>Where the pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(ActualSize * Pivot, ScreenMatrix);
        set => At = OffsetFor(value);
    }

    /// <summary>From the element's own units to pixels of the screen.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            LayOutFromRoot();
            return LaidOutMatrix;
        }
    }

    /// <summary>The element's box in its own units. Up to date while it is drawn or touched.</summary>
    protected internal Rect Bounds => new(Vector2.Zero, _box.Size);

    /// <summary>The size that the element asks its parent for.</summary>
    public Vector2 WantedSize
    {
        get
        {
            var content = Size.X > 0 && Size.Y > 0 ? Size : MeasureContent();
            return new Vector2(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
        }
    }

    /// <summary>From the element's own units to its parent's.</summary>
    private protected virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var corner = _box.Corner + (IsMirrored ? At * new Vector2(-1, 1) : At);
            var scale = (Scale + Swell).AsVector2() * PressScale;
            if (scale == Vector2.One && Rotation == 0)
            {
                return Matrix3x2.CreateTranslation(corner);
            }

            var pivot = _box.Size * Pivot;
            return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(corner + pivot);
        }
    }

    private protected virtual float PressScale => 1;

    private bool IsMirrored => Mirrors && App.Terms.IsRightToLeft;

    private Matrix3x2 LaidOutMatrix => Parent is Element parent ? LocalMatrix * parent.LaidOutMatrix : LocalMatrix;

    /// <summary>The value of <see cref="At"/> that puts the pivot on a point of the screen.</summary>
    public Vector2 OffsetFor(Vector2 screenPoint)
    {
        if (Parent is not Element parent || !Matrix3x2.Invert(parent.ScreenMatrix, out var toParent))
        {
            return At;
        }

        var offset = Vector2.Transform(screenPoint, toParent) - (ActualSize * Pivot) - _box.Corner;
        return IsMirrored ? offset * new Vector2(-1, 1) : offset;
    }

    /// <summary>Has the element drawn, and touched, ahead of its siblings.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>Draws the element itself within <see cref="Bounds"/>, behind its children.</summary>
    protected virtual void OnDraw(Painter painter)
    {
    }

    /// <summary>The size that the element takes when it is given none.</summary>
    protected virtual Vector2 MeasureContent() => Vector2.Zero;

    /// <summary>Gives each child its box.</summary>
    private protected virtual void Arrange()
    {
        foreach (var member in Members)
        {
            (member as Element)?.PlaceIn(Bounds);
        }
    }

    /// <summary>Gives a tree's root its box.</summary>
    private protected virtual void PlaceRoot() => _box = new Rect(Vector2.Zero, WantedSize);

    private protected void PlaceAt(Rect box) => _box = box;

    /// <summary>Takes a box within <paramref name="room"/>, by anchor, size and stretch.</summary>
    internal void PlaceIn(Rect room)
    {
        room = new Rect(room.Corner + new Vector2(IsMirrored ? Margin.Right : Margin.Left, Margin.Top), room.Size - Margin.Total);
        var screen = App.Screen.Size / App.Screen.Scale;
        var wanted = Stretch is Stretch.Both or Stretch.Screen ? Vector2.Zero : WantedSize;
        var size = new Vector2(
            (Stretch & Stretch.ScreenWidth) != 0 ? screen.X : (Stretch & Stretch.Width) != 0 ? room.Width : wanted.X,
            (Stretch & Stretch.ScreenHeight) != 0 ? screen.Y : (Stretch & Stretch.Height) != 0 ? room.Height : wanted.Y);
        var anchor = IsMirrored ? new Vector2(1 - Anchor.X, Anchor.Y) : Anchor;
        _box = new Rect(room.Corner + ((room.Size - size) * anchor), size);
    }

    internal void DrawTree(Painter painter, Matrix3x2 outer, float outerOpacity)
    {
        var matrix = LocalMatrix * outer;
        var opacity = Opacity * outerOpacity;
        if (opacity <= 0 || matrix.GetDeterminant() == 0)
        {
            return;
        }

        (painter.Matrix, painter.Opacity) = (matrix, opacity);
        if (Mask is { } radius)
        {
            painter.BeginClip(Bounds, radius);
        }

        OnDraw(painter);
        Arrange();
        foreach (var member in Members)
        {
            if (member is Element { Active: true, IsDestroyed: false } child)
            {
                child.DrawTree(painter, matrix, opacity);
            }
        }

        if (Mask is not null)
        {
            painter.EndClip();
        }
    }

    /// <summary>The frontmost solid element at a point given in the parent's units.</summary>
    internal Element? HitTree(Vector2 point)
    {
        if (!Active || IsDestroyed || !Matrix3x2.Invert(LocalMatrix, out var toOwn))
        {
            return null;
        }

        point = Vector2.Transform(point, toOwn);
        var inside = Bounds.Contains(point);
        Arrange();
        for (var i = Members.Count - 1; i >= 0 && (inside || Mask is null); i--)
        {
            if (Members[i] is Element child && child.HitTree(point) is { } hit)
            {
                return hit;
            }
        }

        return inside && Solid ? this : null;
    }

    internal virtual void Press() => Pressed.Raise();

    /// <param name="clicked">Whether the finger was lifted on the element.</param>
    internal virtual void Release(bool clicked) => Released.Raise();

    private void LayOutFromRoot()
    {
        if (Parent is Element parent)
        {
            parent.LayOutFromRoot();
            parent.Arrange();
        }
        else
        {
            PlaceRoot();
        }
    }
}
