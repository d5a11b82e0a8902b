namespace Pelloran.Engine.Graphics;

/// <summary>The surface that the game is drawn on. Its points are pixels from the top left corner.</summary>
public sealed class Screen
{
    /// <summary>The size in units that everything is laid out on.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Resized.Raise();
            }
        }
    } = Reference / 2;

    /// <summary>Pixels to a unit when the whole of <see cref="Reference"/> fits the screen.</summary>
    public float Scale => MathF.Min(Size.X / Reference.X, Size.Y / Reference.Y);

    /// <summary>The units along the bottom edge that something other than the game covers. Every canvas ends above them.</summary>
    public float BottomInset { get; set; }

    public EngineEvent Resized { get; } = new();
}
