namespace Pelloran.Engine.Graphics;

/// <summary>A scene member that draws. The stage draws the layers that are switched on, in rising order.</summary>
public interface ILayer
{
    /// <summary>Read when the layer is switched on; among equals, the one switched on last is in front.</summary>
    int Order { get; }

    /// <summary>Whether the layer now hides all that lies behind it, which then need not be drawn.</summary>
    bool CoversScreen => false;

    /// <summary>Draws with a painter that starts in pixels of the screen.</summary>
    void Draw(Painter painter);
}
