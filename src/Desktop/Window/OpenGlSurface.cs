/*
 * Lets Skia draw into the window's OpenGL framebuffer. TryCreate makes the context and Skia's view
 * of it, or cleans up and returns null so that the caller can fall back. BeginFrame keeps one
 * canvas until the pixel size changes, and Present sends the finished frame to the screen.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    /// <summary>
    /// Used both to request the window's buffer and to describe it to Skia, so the two agree.
    /// </summary>
    public const int StencilBits = 8;

    /// <summary>
    /// 32 MiB, the limit for the GPU resources that Skia keeps cached.
    /// </summary>
    private const long TextureBudgetBytes = 32 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private SKSizeI _size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        skia.SetResourceCacheLimit(TextureBudgetBytes);
        // Asks that each swap wait for a screen refresh.
        SDL_GL_SetSwapInterval(1);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // Some loaders answer every name, and Skia would then call into an EGL that is not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new OpenGlSurface(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (_canvas is null || pixels != _size)
        {
            _surface?.Dispose();
            // Framebuffer 0 is the window's own.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            // OpenGL counts rows from the bottom; with a top-left origin the picture would be
            // upside down.
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (_canvas, _size) = (_surface.Canvas, pixels);
        }

        return _canvas;
    }

    public void Present()
    {
        // Skia gathers drawing commands, so they must be submitted before the buffers are swapped.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects free their OpenGL resources through the context, so it is destroyed last.
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
