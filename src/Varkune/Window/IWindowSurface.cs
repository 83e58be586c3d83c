using SkiaSharp;

namespace Varkune;

/// <summary>A way of getting a canvas's pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(SKSizeI size);

    void EndFrame();
}
