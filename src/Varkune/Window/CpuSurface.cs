/*
 * Draws into a pixel buffer in memory and copies it to the window at the end of each frame.
 * BeginFrame must come before EndFrame, as it creates the buffer and replaces it when the size
 * changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varkune;

/// <summary>Draws on the CPU, for machines where OpenGL fails.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SharedPixels? pixels;

    public bool IsSoftware => true;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (pixels?.Size != size)
        {
            pixels?.Dispose();
            pixels = new SharedPixels(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return pixels.Canvas;
    }

    public void EndFrame()
    {
        // Fetched anew each frame, because resizing the window invalidates the earlier surface.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw DisplayException.FromSdl("The window cannot be drawn to");

        SDL_BlitSurface(pixels!.Surface, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => pixels?.Dispose();
}
