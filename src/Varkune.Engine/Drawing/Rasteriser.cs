using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Paints a sprite into pixels; a large one in bands, on all cores at once.</summary>
static class Rasteriser
{
    const int PixelsABand = 24_000;

    public static SKImage Paint(Sprite sprite, float density)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * density));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * density));
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

        // The sprite itself paints on this thread, where its world is; only the recording goes to others.
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(width, height));
        recording.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(recording);
        using var picture = recorder.EndRecording();

        var bands = Math.Clamp(width * height / PixelsABand, 1, Environment.ProcessorCount);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(pixels);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.DrawPicture(picture);
        }
    }
}
