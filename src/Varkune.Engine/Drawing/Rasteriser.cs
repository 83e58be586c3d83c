using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Paints a sprite into pixels; a large one in bands, on all cores at once.</summary>
static class Rasteriser
{
    const int PixelsABand = 24_000;

    // Without a graphics card, the frames meanwhile need the other cores: however many pictures are underway,
    // together they keep to a third of them, on threads that give way to the drawing whenever both want a core.
    static readonly int BackgroundCores = Math.Max(1, Environment.ProcessorCount / 3);
    static readonly Lazy<BlockingCollection<Action>> Background = new(StartPainters);

    public static SKImage Paint(Sprite sprite, float density)
    {
        var canvas = new Canvas(Record(sprite, density), Environment.ProcessorCount);
        try
        {
            if (canvas.Bands == 1)
                canvas.PaintBand(0);
            else
                Parallel.For(0, canvas.Bands, canvas.PaintBand);
        }
        catch
        {
            canvas.Dispose();
            throw;
        }

        return canvas.Finish();
    }

    public static Task<SKImage> PaintInBackground(Sprite sprite, float density)
    {
        var canvas = new Canvas(Record(sprite, density), BackgroundCores);
        var done = new TaskCompletionSource<SKImage>(TaskCreationOptions.RunContinuationsAsynchronously);
        var left = canvas.Bands;
        for (var band = 0; band < canvas.Bands; band++)
        {
            var thisBand = band;
            Background.Value.Add(() =>
            {
                try
                {
                    canvas.PaintBand(thisBand);
                }
                catch (Exception exception)
                {
                    canvas.Fault = exception;
                }

                if (Interlocked.Decrement(ref left) > 0)
                    return;
                if (canvas.Fault is { } fault)
                {
                    canvas.Dispose();
                    done.SetException(fault);
                }
                else
                    done.SetResult(canvas.Finish());
            });
        }

        return done.Task;
    }

    static BlockingCollection<Action> StartPainters()
    {
        var work = new BlockingCollection<Action>();
        for (var i = 0; i < BackgroundCores; i++)
            Yielding.Start(
                "Background painter",
                () =>
                {
                    foreach (var band in work.GetConsumingEnumerable())
                        band();
                }
            );
        return work;
    }

    // The sprite itself paints on this thread, where its world is; only the recording goes to others.
    static Recording Record(Sprite sprite, float density)
    {
        var width = Side(sprite.Size.X * density);
        var height = Side(sprite.Size.Y * density);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        return new Recording(recorder.EndRecording(), width, height);
    }

    // Software OpenGL builds a shader for each kind of texture that it is drawn with, and a side that is a power of
    // two is a kind of its own: a picture a pixel wider than its size asks for keeps all pictures of one kind, and
    // spares a fight the hitch of building shaders when an effect first shows at such a size.
    static int Side(float pixels)
    {
        var side = Math.Max(1, (int)MathF.Round(pixels));
        while (BitOperations.IsPow2(side))
            side++;
        return side;
    }

    readonly record struct Recording(SKPicture Picture, int Width, int Height);

    /// <summary>The pixels of one recording, painted band by band, each band on any thread.</summary>
    sealed class Canvas(Recording recording, int cores) : IDisposable
    {
        // Taken when the first band starts, so that a picture waiting for a painter holds no pixels yet.
        readonly Lazy<SKBitmap> pixels = new(() =>
            new SKBitmap(new SKImageInfo(recording.Width, recording.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        );

        public int Bands { get; } = Math.Clamp(recording.Width * recording.Height / PixelsABand, 1, cores);

        public Exception? Fault { get; set; }

        public void PaintBand(int band)
        {
            var height = recording.Height;
            using var canvas = new SKCanvas(pixels.Value);
            canvas.ClipRect(new SKRect(0, height * band / Bands, recording.Width, height * (band + 1) / Bands));
            canvas.Clear();
            canvas.DrawPicture(recording.Picture);
        }

        public SKImage Finish()
        {
            recording.Picture.Dispose();
            pixels.Value.SetImmutable();
            var image = SKImage.FromBitmap(pixels.Value);
            pixels.Value.Dispose();
            return image;
        }

        public void Dispose()
        {
            recording.Picture.Dispose();
            if (pixels.IsValueCreated)
                pixels.Value.Dispose();
        }
    }
}
