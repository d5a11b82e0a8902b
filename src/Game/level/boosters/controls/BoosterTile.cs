/*
 * Gives the footer button and its tutorial double the same size, icon and cream cover, so that one
 * can lie exactly over the other.
 */
using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>A cream key with a booster's icon on it.</summary>
public abstract class BoosterTile : Button
{
    /// <summary>The tile's width and height.</summary>
    public const float Side = 180;

    protected const float Radius = 48;

    protected readonly Element m_OpenCover;

    protected BoosterTile(BoosterType boosterType)
    {
        (m_BoosterType, Size) = (boosterType, new Vector2(Side));
        // Made before the cover, which takes the icon as its child and so dims and hides it along
        // with itself.
        Icon = new Picture(BoosterKind.Of(boosterType).Icon, 132) { At = new Vector2(0, -7) };
        m_OpenCover = Add(new Slab(Hue.Cream) { Stretch = Stretch.Both, Radius = Radius, Gloss = false, Children = { Icon } });
    }

    public BoosterType m_BoosterType { get; }

    protected Picture Icon { get; }
}
