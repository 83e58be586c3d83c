using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>The pixels of sprites, kept within a budget by dropping what has gone unused longest.</summary>
sealed class RasterCache
{
    const long BudgetBytes = 64L << 20;
    const int LongestSide = 4096;

    // A raster serves from a little enlarged down to half size, which plain linear filtering still shows cleanly.
    const float MostEnlarged = 1.2f;
    const float MostReduced = 2.05f;

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    long bytes;
    long frame;

    /// <summary>The sprite at about <paramref name="density"/> pixels a unit.</summary>
    public SKImage Get(Sprite sprite, float density)
    {
        var limit = MathF.Min(sprite.MaxDensity, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        density = MathF.Min(density, limit);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];

        Raster? best = null;
        foreach (var raster in sizes)
        {
            var serves = density <= raster.Density * MostEnlarged && raster.Density <= density * MostReduced;
            if (serves && (best is null || MathF.Abs(raster.Density - density) < MathF.Abs(best.Density - density)))
                best = raster;
        }

        if (best is null)
        {
            sizes.Add(best = new Raster(Rasterise(sprite, density), density));
            bytes += best.Bytes;
        }

        best.LastUsed = frame;
        return best.Image;
    }

    /// <summary>Drops a sprite that will not be drawn again.</summary>
    public void Forget(Sprite sprite)
    {
        if (rasters.Remove(sprite, out var sizes))
            sizes.ForEach(Release);
    }

    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            Trim();
        frame++;
    }

    public void Clear()
    {
        foreach (var sprite in rasters.Keys.ToArray())
            Forget(sprite);
    }

    static SKImage Rasterise(Sprite sprite, float density)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * density));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * density));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    void Trim()
    {
        var oldestFirst = rasters
            .SelectMany(entry => entry.Value, (entry, raster) => (Sprite: entry.Key, Raster: raster))
            .Where(entry => entry.Raster.LastUsed < frame)
            .OrderBy(entry => entry.Raster.LastUsed)
            .ToArray();
        foreach (var (sprite, raster) in oldestFirst.TakeWhile(_ => bytes > BudgetBytes * 3 / 4))
        {
            Release(raster);
            rasters[sprite].Remove(raster);
            if (rasters[sprite].Count == 0)
                rasters.Remove(sprite);
        }
    }

    void Release(Raster raster)
    {
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    sealed class Raster(SKImage image, float density)
    {
        public SKImage Image => image;
        public float Density => density;
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
