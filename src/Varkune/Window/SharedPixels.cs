using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Varkune;

/// <summary>An SDL surface, in one of the 32-bit formats with blue lowest, that Skia draws straight into.</summary>
sealed unsafe class SharedPixels : IDisposable
{
    readonly SKSurface skia;

    public SharedPixels(SKSizeI size, SDL_PixelFormat format)
    {
        Size = size;
        Surface = SDL_CreateSurface(size.Width, size.Height, format);
        if (Surface is null)
            throw DisplayException.FromSdl("No room for the picture");

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        skia = SKSurface.Create(info, Surface->pixels, Surface->pitch);
    }

    public SKSizeI Size { get; }
    public SDL_Surface* Surface { get; }
    public SKCanvas Canvas => skia.Canvas;

    public void Dispose()
    {
        skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
