/*
 * Holds the widths that Element.PlaceIn takes off a room, which shifts by the left and top and
 * shrinks by Total.
 */
namespace Pelloran.Engine.Ui;

/// <summary>Room around the four sides of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    internal Vector2 Corner => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
