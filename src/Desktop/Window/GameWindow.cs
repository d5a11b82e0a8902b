using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The portrait window, drawn through OpenGL where that can be had and straight into its pixels where not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int TallestHeight = 960;

    // Room for the title bar, in window units.
    private const int Frame = 48;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;

    private GameWindow(SDL_Window* window, IWindowSurface surface)
    {
        _window = window;
        _surface = surface;
        SDL_SetWindowMinimumSize(window, 270, 480);
        SDL_StartTextInput(window);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool UsesOpenGl => _surface is OpenGlSurface;

    /// <summary>Pixels to a window unit.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <returns>Null, with the reason, when there is no display.</returns>
    public static GameWindow? Open(out string failure)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            failure = "there is no display.";
            return null;
        }

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = window is null ? null : OpenGlSurface.TryCreate(window);
        if (surface is null)
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(0);
            surface = new SoftwareSurface(window);
        }

        failure = SDL_GetError() ?? "";
        return window is null ? null : new GameWindow(window, surface);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal SKCanvas BeginFrame() => _surface.BeginFrame(new SKSizeI((int)PixelSize.X, (int)PixelSize.Y));

    internal void Present() => _surface.Present();

    internal void SetIcon(string art)
    {
        const int Size = 128;
        using var picture = Texture.Paint(Size, Size, painter => painter.DrawArt(art, new Rect(0, 0, Size, Size)));
        using var pixels = SKBitmap.Decode(picture.EncodePng(), new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = (int)(TallestHeight * MathF.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            height = Math.Min(height, room.h - Frame) / 16 * 16;
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Pelloran", height * 9 / 16, height, flags);
    }
}
