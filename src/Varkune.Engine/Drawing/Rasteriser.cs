using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Paints a sprite into pixels; a large one in bands, on all cores at once.</summary>
static class Rasteriser
{
    const int PixelsABand = 24_000;

    // Without a graphics card, the frames meanwhile need the other cores: however many pictures are underway,
    // together they keep to a third of them.
    static readonly int BackgroundCores = Math.Max(1, Environment.ProcessorCount / 3);
    static readonly SemaphoreSlim BackgroundShare = new(BackgroundCores);

    public static SKImage Paint(Sprite sprite, float density) =>
        PlayBack(Record(sprite, density), Environment.ProcessorCount, share: null);

    public static Task<SKImage> PaintInBackground(Sprite sprite, float density)
    {
        var recording = Record(sprite, density);
        return Task.Run(() => PlayBack(recording, BackgroundCores, BackgroundShare));
    }

    // The sprite itself paints on this thread, where its world is; only the recording goes to others.
    static Recording Record(Sprite sprite, float density)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * density));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * density));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        return new Recording(recorder.EndRecording(), width, height);
    }

    static SKImage PlayBack(Recording recording, int cores, SemaphoreSlim? share)
    {
        var (width, height) = (recording.Width, recording.Height);
        using var picture = recording.Picture;
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bands = Math.Clamp(width * height / PixelsABand, 1, cores);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);

        void PaintBand(int band)
        {
            share?.Wait();
            try
            {
                using var canvas = new SKCanvas(pixels);
                canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
                canvas.Clear();
                canvas.DrawPicture(picture);
            }
            finally
            {
                share?.Release();
            }
        }
    }

    readonly record struct Recording(SKPicture Picture, int Width, int Height);
}
