using Marvesk.Corvane.Theme;

namespace Marvesk.Corvane.Map;

/// <summary>The scene's camera: it paints the theme's background, and fits a board between the header and the footer.</summary>
public sealed class MapCamera : Camera
{
    /// <summary>In units of the interface.</summary>
    private const float Header = 230;

    /// <summary>The boosters, and the banner below them.</summary>
    private const float Footer = 380;

    /// <summary>Around the outermost holders, in units of the world.</summary>
    private const float Margin = 0.62f;

    public void Frame(BoardLayout layout)
    {
        var board = layout.Span + new Vector2(2 * Margin);
        var room = Screen.Reference.Y - Header - Footer;
        ViewWidth = MathF.Max(board.X, board.Y * Screen.Reference.X / room);
        Position = Position with { X = 0, Y = (Header - Footer) / 2 * ViewWidth / Screen.Reference.X };
    }

    protected override void OnCreate()
    {
        Listen(GameTheme.OnChangeTheme, SetTheme);
        SetTheme();
    }

    private void SetTheme() => Background = GameTheme.BackgroundColor();
}
