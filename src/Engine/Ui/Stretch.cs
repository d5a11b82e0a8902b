namespace Pelloran.Engine.Ui;

/// <summary>The directions in which an element takes its parent's size, less its margin.</summary>
[Flags]
public enum Stretch
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,

    /// <summary>As wide as the screen, past the sides of the centred column: for backgrounds and veils.</summary>
    ScreenWidth = 4,
    ScreenHeight = 8,
    Screen = ScreenWidth | ScreenHeight,
}
