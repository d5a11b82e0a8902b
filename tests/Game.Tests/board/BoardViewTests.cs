/*
 * Plays boards in a headless game and draws them on a bitmap, to check which rope is painted on
 * top and that a resting board costs no memory per frame.
 */
using SkiaSharp;

namespace Pelloran.Game.Tests.Board;

public sealed class BoardViewTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly SKBitmap _picture = new(540, 960);
    private readonly SKCanvas _canvas;

    public BoardViewTests() => _canvas = new SKCanvas(_picture);

    public void Dispose()
    {
        _canvas.Dispose();
        _picture.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 0)]
    public void A_crossing_shows_the_rope_on_top(int under, int over)
    {
        BoardScene.Play(_game, new LevelSketch().Rope([13, 6], under).Rope([14, 5], over).Build());
        _game.Play(1);

        _game.Runtime.Draw(_canvas);

        // The ropes are the two diagonals between the same four holders, so the middle of one is
        // the crossing. There, value 0 must give more red than blue, and 5 must not.
        var crossing = (_game.HolderPoint(5) + _game.HolderPoint(14)) / 2;
        var color = _picture.GetPixel((int)crossing.X, (int)crossing.Y);
        Assert.Equal(over == 0, color.Red > color.Blue);
    }

    [Fact]
    public void A_board_at_rest_allocates_nothing()
    {
        BoardScene.Play(_game, SampleLevels.Everything().Build());
        _game.Play(3);
        // Settling and drawing once beforehand keeps first-time allocations out of the count,
        // which covers this thread alone.
        _game.Runtime.Draw(_canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
        {
            _game.Runtime.Step();
            _game.Runtime.Draw(_canvas);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
