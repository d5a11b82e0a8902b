using SkiaSharp;

namespace Pelloran.Desktop;

/// <summary>A way of getting what Skia draws into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
