using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>A cream key with a booster's icon on it.</summary>
public abstract class BoosterTile : Button
{
    /// <summary>The tile's width and height.</summary>
    public const float Side = 180;

    protected const float Radius = 48;

    protected BoosterTile(BoosterType boosterType)
    {
        (BoosterType, Size) = (boosterType, new Vector2(Side));
        Icon = new Picture(BoosterKind.Of(boosterType).Icon, 132) { At = new Vector2(0, -7) };
        OpenCover = Add(new Slab(Hue.Cream) { Stretch = Stretch.Both, Radius = Radius, Gloss = false, Children = { Icon } });
    }

    public BoosterType BoosterType { get; }

    protected Element OpenCover { get; }

    protected Picture Icon { get; }
}
