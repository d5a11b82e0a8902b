using SkiaSharp;

namespace Pelloran.Engine.Graphics;

/// <summary>An image in memory.</summary>
public sealed class Texture : IDisposable
{
    private SKShader? _shader;

    private Texture(SKImage image) => Image = image;

    public int Width => Image.Width;

    public int Height => Image.Height;

    internal SKImage Image { get; }

    /// <summary>Repeats along x, and keeps to its edges along y.</summary>
    internal SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>Makes an image from the colour of each of its pixels.</summary>
    public static Texture FromPixels(int width, int height, Func<int, int, Color> pixel)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Pixels = [.. Enumerable.Range(0, width * height).Select(i => pixel(i % width, i / width).ToSkia())];
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Makes an image by painting on a clear one, in pixels.</summary>
    public static Texture Paint(int width, int height, Action<Painter> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        using var painter = new Painter(App.Assets);
        painter.Begin(surface.Canvas, Color.Clear);
        paint(painter);
        return new Texture(surface.Snapshot());
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode();
        return data.ToArray();
    }

    public void Dispose()
    {
        _shader?.Dispose();
        Image.Dispose();
    }
}
