using SkiaSharp;

namespace Varkune;

/// <summary>A way of getting a canvas's pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The processor does the drawing, with or without OpenGL in between.</summary>
    bool IsSoftware { get; }

    SKCanvas BeginFrame(SKSizeI size);

    void EndFrame();
}
