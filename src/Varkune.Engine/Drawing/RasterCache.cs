using System.Diagnostics;
using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>The pixels of sprites, kept within a budget by dropping what has gone unused longest.</summary>
sealed class RasterCache
{
    const int BudgetInScreens = 9;
    const int LongestSide = 4096;

    // A raster serves from a little enlarged down to half size, which plain linear filtering still shows cleanly.
    const float MostEnlarged = 1.2f;
    const float MostReduced = 2.05f;

    static readonly TimeSpan TimeToRefine = TimeSpan.FromMilliseconds(1);
    static readonly TimeSpan TimeToCreate = TimeSpan.FromMilliseconds(8);

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    long bytes;
    long frame;
    TimeSpan spent;

    /// <summary>When set, pixels live only on this device, and only a share of each frame goes into making them.</summary>
    public GRContext? Device { get; set; }

    public Vector2 ViewSize { get; set; }

    long BudgetBytes => 4L * BudgetInScreens * (long)MathF.Max(ViewSize.X * ViewSize.Y, 1280 * 720);

    /// <summary>The sprite at about <paramref name="density"/> pixels a unit, or null if it must wait for a later frame.</summary>
    public SKImage? Get(Sprite sprite, float density)
    {
        var limit = MathF.Min(sprite.MaxDensity, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        density = MathF.Min(density, limit);
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];

        Raster? best = null;
        foreach (var raster in sizes)
        {
            if (best is null || Misfit(raster, density) < Misfit(best, density))
                best = raster;
        }

        // A frame that has rasterised its share makes do with any size that it has, or goes without.
        var isWanted = best is null || Misfit(best, density) > 1;
        if (isWanted && (Device is null || (spent < (best is null ? TimeToCreate : TimeToRefine) && sprite.IsReady())))
        {
            sizes.Add(best = Rasterise(sprite, density));
            bytes += best.Bytes;
        }

        best?.LastUsed = frame;
        return best?.Image;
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
        spent = TimeSpan.Zero;
    }

    public void Clear()
    {
        foreach (var sprite in rasters.Keys.ToArray())
            Forget(sprite);
    }

    // Up to 1, the raster serves.
    static float Misfit(Raster raster, float density) =>
        MathF.Max(
            (density / raster.Density - 1) / (MostEnlarged - 1),
            (raster.Density / density - 1) / (MostReduced - 1)
        );

    Raster Rasterise(Sprite sprite, float density)
    {
        var start = Stopwatch.GetTimestamp();
        var image = Rasteriser.Paint(sprite, density);
        if (Device is not null && image.ToTextureImage(Device, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        spent += Stopwatch.GetElapsedTime(start);
        return new Raster(image, density);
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
