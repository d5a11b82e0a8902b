/*
 * Owns the SDL window and chooses how it is drawn. FindDisplay has to succeed first, since it
 * starts SDL's video; the constructor then tries OpenGL and falls back to a software surface. A
 * frame is BeginFrame, drawing on the canvas it returns, then Present. Dispose shuts down all of
 * SDL, so whatever else uses SDL must be disposed before it.
 */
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

    internal GameWindow()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        // Attributes count only for windows created afterwards, so this precedes Create.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
        _window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && OpenGlSurface.TryCreate(_window) is { } openGl)
        {
            _surface = openGl;
        }
        else
        {
            // The fallback needs a window made without the OpenGL flag, so the first is replaced
            // rather than reused.
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _window = Create(0);
            _surface = _window is null ? throw new InvalidOperationException(SDL_GetError()) : new SoftwareSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, 270, 480);
        SDL_StartTextInput(_window);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // At least 1 by 1, so that no surface is ever asked for with an empty side.
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool UsesOpenGl => _surface is OpenGlSurface;

    /// <summary>Pixels to a window unit.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Connects to the display; false when there is none.</summary>
    public static bool FindDisplay()
    {
        // Leaves signals such as Ctrl+C to .NET instead of having SDL turn them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Merely looking for a compositor that is not there makes its library complain.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // These two drivers start without a screen, so they count as no display.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    public void Dispose()
    {
        // The surface draws into the window, so it is released while the window still exists.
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
        // Bgra8888 names bytes in memory and ARGB8888 a packed number; on a little-endian machine
        // they are the same layout.
        using var pixels = SKBitmap.Decode(picture.EncodePng(), new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        // The surface borrows the bitmap's pixels, so the bitmap has to outlive it.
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
            // A multiple of 16 makes the 9:16 width exact: with 900 usable units, 852 becomes 848,
            // and the width 477.
            height = Math.Min(height, room.h - Frame) / 16 * 16;
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Pelloran", height * 9 / 16, height, flags);
    }
}
