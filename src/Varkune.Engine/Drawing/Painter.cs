using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Draws in a node's local space, with y up, without allocating.</summary>
public sealed class Painter : IDisposable
{
    const int MostFilters = 512;
    const float SizeTolerance = 1e-3f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly RasterCache rasters = new();
    readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    float canvasScale = 1;

    /// <summary>For what the methods here cannot draw. Its matrix is <see cref="Transform"/>.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From local space to pixels. Set it to draw parts of a visual in their own spaces.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            value *= canvasScale;
            Canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
        }
    }

    /// <summary>The opacity inherited from the nodes above; every method here applies it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws sprites without their colours.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Pixels to a local unit, along the more stretched axis.</summary>
    public float Density =>
        MathF.Sqrt(
            MathF.Max(
                Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
                Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22
            )
        );

    /// <summary>
    /// Widgets are rasterised no coarser than at rest, or at the peak that their animations declare, so that
    /// popping in or growing does not rasterise them at every size.
    /// </summary>
    internal float RestingDensity { get; set; }

    /// <summary>Whether <see cref="RestingDensity"/> comes from a declared peak, which holds still by its nature.</summary>
    internal bool HasPeak { get; set; }

    public void DrawSprite(Sprite sprite, Rect target) => DrawSprite(sprite, target, Color.White);

    /// <summary>Draws a sprite upright into a rectangle, multiplied by a tint.</summary>
    public void DrawSprite(Sprite sprite, Rect target, Color tint, Blend blend = Blend.Normal) =>
        DrawSprite(sprite, new Rect(Vector2.Zero, sprite.Size), target, tint, blend);

    /// <summary>Draws the part of a sprite within <paramref name="source"/>, which counts from its lower left.</summary>
    public void DrawSprite(Sprite sprite, Rect source, Rect target, Color tint, Blend blend = Blend.Normal)
    {
        if (!Shows(target, tint))
            return;

        if (Raster(sprite, source, target, isAhead: false) is { } image)
            Draw(image, sprite.Size, source, target, tint, blend);
    }

    /// <summary>Has the pixels made, where it is not drawn yet, of a sprite that will soon be drawn into a rectangle.</summary>
    internal void Prepare(Sprite sprite, Rect target)
    {
        if (target.Width > 0 && target.Height > 0)
            Raster(sprite, new Rect(Vector2.Zero, sprite.Size), target, isAhead: true);
    }

    SKImage? Raster(Sprite sprite, Rect source, Rect target, bool isAhead)
    {
        // A stretched sprite needs no more detail than its less stretched axis shows.
        var (across, up) = (target.Width / source.Width, target.Height / source.Height);
        var stretch = MathF.Min(across, up);
        var (now, resting) = (Density * stretch, RestingDensity * stretch);

        // A widget no larger than at rest, or than its declared peak, is looked at closely, even where a smaller
        // picture of the same sprite exists. At a declared peak a sprite stays put: waiting for it to settle would
        // only show it enlarged. Stretched art, such as a bar that fills, changes size with what it shows, and is
        // forgiven as the stage is.
        var isStill = RestingDensity > 0 && resting >= now * (1 - SizeTolerance);
        var isAtPeak = HasPeak && isStill;
        var isPicture = isStill && MathF.Abs(across - up) <= stretch * SizeTolerance;
        return rasters.Get(sprite, MathF.Max(now, resting) * canvasScale, isAtPeak, isAhead, isPicture);
    }

    /// <summary>As <see cref="DrawSprite(Sprite, Rect, Rect, Color, Blend)"/>, from a raster of a sprite so large.</summary>
    internal void DrawRaster(SKImage image, Vector2 spriteSize, Rect source, Rect target, Color tint, Blend blend)
    {
        if (Shows(target, tint))
            Draw(image, spriteSize, source, target, tint, blend);
    }

    bool Shows(Rect target, Color tint) =>
        tint.A * Opacity > 0 && target.Width > 0 && target.Height > 0 && !Canvas.QuickReject(ToSkia(target));

    void Draw(SKImage image, Vector2 spriteSize, Rect source, Rect target, Color tint, Blend blend)
    {
        var pixels = new Vector2(image.Width, image.Height) / spriteSize;
        var top = spriteSize.Y - source.Top;
        var from = SKRect.Create(
            source.X * pixels.X,
            top * pixels.Y,
            source.Width * pixels.X,
            source.Height * pixels.Y
        );
        imagePaint.Color = Color.White.WithAlpha(tint.A * Opacity);
        imagePaint.BlendMode = ToSkia(blend);
        imagePaint.ColorFilter = Filter(tint);
        if (RestingDensity > 0 && canvasScale == 1 && DrawOnPixels(image, from, target))
            return;

        Canvas.Scale(1, -1);
        Canvas.DrawImage(
            image,
            from,
            SKRect.Create(target.X, -target.Top, target.Width, target.Height),
            Smooth,
            imagePaint
        );
        Canvas.Scale(1, -1);
    }

    public void FillRect(Rect rect, Color color, Blend blend = Blend.Normal) =>
        Canvas.DrawRect(ToSkia(rect), Fill(color, blend));

    /// <summary>A shared paint for one call on <see cref="Canvas"/>.</summary>
    public SKPaint Fill(Color color, Blend blend = Blend.Normal)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.WithAlpha(color.A * Opacity);
        shapePaint.BlendMode = ToSkia(blend);
        return shapePaint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width, Blend blend = Blend.Normal)
    {
        Fill(color, blend).Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    /// <summary>A sprite's pixels at about so many a unit, valid until the end of the frame; null while they are not made yet.</summary>
    public SKImage? Raster(Sprite sprite, float density) => rasters.Get(sprite, density * canvasScale);

    /// <summary>Frees the pixels of a sprite that will not be drawn again.</summary>
    public void Forget(Sprite sprite) => rasters.Forget(sprite);

    public void Dispose()
    {
        rasters.Clear();
        imagePaint.Dispose();
        shapePaint.Dispose();
        ClearFilters();
    }

    internal void DropUnusedPictures() => rasters.Trim(unusedFor: 2, downTo: 0);

    internal static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    internal static SKBlendMode ToSkia(Blend blend) => blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    internal void BeginFrame(SKCanvas canvas, Vector2 size)
    {
        if (size != rasters.ViewSize)
            rasters.Clear();
        (rasters.ViewSize, rasters.Device) = (size, canvas.Context as GRContext);
        rasters.BeginFrame();
        Redirect(canvas, 1);
    }

    /// <summary>Draws on another canvas from here on, at a share of the frame's size.</summary>
    internal void Redirect(SKCanvas canvas, float scale) => (Canvas, canvasScale) = (canvas, scale);

    /// <inheritdoc cref="RasterCache.PaintsAtOnce"/>
    internal bool PaintsAtOnce
    {
        set => rasters.PaintsAtOnce = value;
    }

    /// <inheritdoc cref="RasterCache.DefersWithoutDevice"/>
    internal bool DefersWithoutDevice
    {
        set => rasters.DefersWithoutDevice = value;
    }

    /// <inheritdoc cref="RasterCache.NotesEnlargement"/>
    internal bool NotesEnlargement
    {
        set => rasters.NotesEnlargement = value;
    }

    /// <inheritdoc cref="RasterCache.Enlargement"/>
    internal float Enlargement(Sprite sprite) => rasters.Enlargement(sprite);

    /// <inheritdoc cref="RasterCache.Densities"/>
    internal IEnumerable<float> Densities(Sprite sprite) => rasters.Densities(sprite);

    /// <inheritdoc cref="RasterCache.WasSharp"/>
    internal bool WasSharp => rasters.WasSharp;

    internal void EndFrame()
    {
        rasters.EndFrame();
        if (filters.Count > MostFilters)
            ClearFilters();
    }

    // A widget at rest is copied pixel for pixel, which keeps text sharp and costs least.
    bool DrawOnPixels(SKImage image, SKRect from, Rect target)
    {
        var transform = Transform;
        var excess = new Vector2(
            target.Width * transform.M11 - from.Width,
            target.Height * -transform.M22 - from.Height
        );
        if (transform.M12 != 0 || excess.Length() > 0.8f || from.Width != image.Width || from.Height != image.Height)
            return false;

        var corner = Vector2.Round(Vector2.Transform(new Vector2(target.X, target.Top), transform));
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, imagePaint);
        Transform = transform;
        return true;
    }

    SKColorFilter? Filter(Color tint)
    {
        var key = ((uint)(SKColor)tint.WithAlpha(1), Greyscale);
        if (key == (uint.MaxValue, false))
            return null;

        if (!filters.TryGetValue(key, out var filter))
            filters[key] = filter = Greyscale
                ? GreyFilter(tint)
                : SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);
        return filter;
    }

    static SKColorFilter GreyFilter(Color tint)
    {
        return SKColorFilter.CreateColorMatrix(
            (float[])[.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]
        );

        static float[] Row(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
    }

    void ClearFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
