/*
 * Paints each drawing once for a given scale and hands out the same texture for equal ones. Get
 * finds the shelf for the drawing's type, then the image by value and scale, and bakes it on a
 * miss. Each use marks the image with the frame count, which NextFrame advances and which decides
 * what is dropped. The cache disposes its textures, so callers must not keep one beyond the frame.
 */
namespace Pelloran.Engine.Graphics;

/// <summary>The images of drawings, each at one scale. Those not drawn lately go when the images outgrow their budget.</summary>
internal sealed class StampCache : IDisposable
{
    private const long BudgetBytes = 24 << 20;

    private readonly Dictionary<Type, IShelf> _shelves = [];
    private long _frame;
    private long _bytes;
    private long _lastTrim;

    private interface IShelf
    {
        /// <returns>The bytes freed.</returns>
        long DropUnusedSince(long frame);
    }

    public void NextFrame()
    {
        if (_bytes > BudgetBytes)
        {
            // Runs before the count goes up, so the images of the frame just finished survive.
            // Nothing is dropped while a frame is being drawn, and the budget can be exceeded
            // until the next one.
            DropUnusedSince(_frame);
        }

        _frame++;
    }

    /// <summary>Drops what has not been drawn since the trim before this one.</summary>
    public void Trim()
    {
        // With trims at frames 100 and 200, the second drops images last used before frame 100.
        DropUnusedSince(_lastTrim);
        _lastTrim = _frame;
    }

    public Texture Get<T>(in T drawing, float scale) where T : IDrawing
    {
        if (!_shelves.TryGetValue(typeof(T), out var shelf))
        {
            _shelves[typeof(T)] = shelf = new Shelf<T>();
        }

        var stamps = (Shelf<T>)shelf;
        if (!stamps.TryGetValue((drawing, scale), out var stamp))
        {
            stamps[(drawing, scale)] = stamp = new Stamp(Bake(drawing, scale));
            _bytes += stamp.Bytes;
        }

        stamp.LastUsed = _frame;
        return stamp.Texture;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    // A clear pixel all round lets the edge fade when the image is turned or scaled.
    private static Texture Bake<T>(T drawing, float scale) where T : IDrawing
    {
        var bounds = drawing.Bounds;
        // A width of 10.2 at scale 2 needs 20.4 pixels, so 21, plus one clear pixel on either
        // side: 23.
        return Texture.Paint((int)MathF.Ceiling(bounds.Width * scale) + 2, (int)MathF.Ceiling(bounds.Height * scale) + 2, painter =>
        {
            painter.Matrix = Matrix3x2.CreateTranslation(-bounds.Corner) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(1, 1);
            painter.PixelScale = scale;
            drawing.Paint(painter);
        });
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var shelf in _shelves.Values)
        {
            _bytes -= shelf.DropUnusedSince(frame);
        }
    }

    private sealed class Stamp(Texture texture)
    {
        public Texture Texture => texture;

        public long Bytes { get; } = 4L * texture.Width * texture.Height;

        public long LastUsed { get; set; }
    }

    private sealed class Shelf<T> : Dictionary<(T, float), Stamp>, IShelf
    {
        public long DropUnusedSince(long frame)
        {
            var freed = 0L;
            foreach (var (key, stamp) in this)
            {
                if (stamp.LastUsed < frame)
                {
                    // A Dictionary allows Remove during its own enumeration, though not adding.
                    Remove(key);
                    stamp.Texture.Dispose();
                    freed += stamp.Bytes;
                }
            }

            return freed;
        }
    }
}
