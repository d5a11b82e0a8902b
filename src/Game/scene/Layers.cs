namespace Marvesk.Corvane;

/// <summary>What is drawn over what, from the back to the front.</summary>
public static class Layers
{
    public const int Board = 0;

    /// <summary>Things of the world that stand over the board: the tutorial hand, sparks.</summary>
    public const int OverBoard = 50;

    /// <summary>The home screen, and the header and footer of a level.</summary>
    public const int Screen = 100;

    /// <summary>Things of the world that fly out of the footer.</summary>
    public const int OverScreen = 150;

    public const int Dialogs = 200;

    /// <summary>The currency header that dialogs call up, and what flies to it.</summary>
    public const int OverDialogs = 300;

    public const int Loading = 400;

    public const int Waiting = 500;

    /// <summary>What is not the game's own: advertisements, notifications, the developers' console.</summary>
    public const int System = 600;
}
