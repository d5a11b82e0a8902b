/*
 * Lets Skia draw straight into the pixels of an SDL window: BeginFrame wraps them in a canvas, and
 * Present, called once drawing is done, shows them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;

    // SDL replaces the window's pixels when it likes, so they are wrapped anew for each frame.
    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        var target = SDL_GetWindowSurface(window);
        // SDL names these packed formats from the highest bits down, so on a little-endian machine
        // both keep red in the first byte, as Rgba8888 does.
        var order = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
            ? SKColorType.Rgba8888
            : SKColorType.Bgra8888;
        _surface?.Dispose();
        _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, order, SKAlphaType.Premul), target->pixels, target->pitch);
        return _surface.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => _surface?.Dispose();
}
