using System.Diagnostics;
using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>The pixels of sprites, kept within a budget by dropping what has gone unused longest.</summary>
sealed class RasterCache
{
    const int BudgetInScreens = 8;

    // So many pictures missing at once is a new screen, which is worth a slow frame; fewer is an effect starting.
    const int ManyMissing = 24;
    const int StaleFrames = 10 * Clock.StepsPerSecond;
    const int LongestSide = 4096;

    // What is popping in or growing is not worth painting at each size that it passes through.
    const int FramesToSettle = 8;
    const float WorstPassingMisfit = 7;

    // A larger picture is painted in the background, and a small draft stands in for it meanwhile. A slow one
    // has no draft, which would cost nearly as much as the picture: it shows a frame or two late.
    const int MostPixelsAtOnce = 50_000;
    const float DraftScale = 0.2f;
    const int MostFramesDeferred = 6;

    // Pictures asked for faster than the background paints them, as when scenes follow one another quickly, wait
    // their turn here rather than hold their recordings in a queue.
    const int MostUnderway = 12;

    // A raster serves from a little enlarged down to half size, which plain linear filtering still shows cleanly.
    // A picture that holds still in the interface, at rest or at the peak size that it declares, is looked at
    // closely: enlarged by more than a hair, its edges go soft. The rest is forgiven more, so as not to be painted
    // again at every size it passes.
    const float MostEnlarged = 1.2f;
    const float MostEnlargedInInterface = 1.02f;
    const float MostReduced = 2.05f;

    static readonly TimeSpan TimeToRefine = TimeSpan.FromMilliseconds(1);
    static readonly TimeSpan TimeToCreate = TimeSpan.FromMilliseconds(1.5);
    static readonly TimeSpan TimeToCatchUp = TimeSpan.FromMilliseconds(6);

    static readonly List<Raster> None = [];

    readonly Dictionary<Sprite, List<Raster>> rasters = [];
    readonly Dictionary<Sprite, (Task<SKImage> Painting, float Density, bool IsForgotten)> underway = [];
    readonly List<(Sprite Sprite, Raster Raster)> unused = [];
    readonly Dictionary<Sprite, float> enlargements = [];
    long bytes;
    long frame;
    int missing;
    int unsharp;
    int deferredFrames;
    bool isCatchingUp;
    TimeSpan spent;

    /// <summary>When set, pixels live only on this device, and only a share of each frame goes into making them.</summary>
    public GRContext? Device { get; set; }

    public Vector2 ViewSize { get; set; }

    /// <summary>Paints every picture at its size as it is asked for, for a frame that no one sees yet.</summary>
    public bool PaintsAtOnce { get; set; }

    /// <summary>Spreads the painting over frames as with a device, for a test without one.</summary>
    public bool DefersWithoutDevice { get; set; }

    bool Defers => Device is not null || DefersWithoutDevice;

    /// <summary>Notes how far each frame enlarges each sprite over the raster that shows it, for a test to read.</summary>
    public bool NotesEnlargement { get; set; }

    /// <summary>Whether the last frame had every picture, each at about its size.</summary>
    public bool WasSharp { get; private set; }

    long BudgetBytes => 4L * BudgetInScreens * (long)MathF.Max(ViewSize.X * ViewSize.Y, 1280 * 720);

    /// <summary>The sprite at about <paramref name="density"/> pixels a unit, or null if it must wait for a later frame.</summary>
    /// <param name="isAtPeak">
    /// The sprite is asked at the largest size that its node declares and keeps there, so it need not settle first.
    /// </param>
    /// <param name="isAhead">It is not shown yet, so the frame is no less sharp without it.</param>
    /// <param name="isInterface">It is a picture in the interface that holds still, drawn in its own proportions.</param>
    public SKImage? Get(
        Sprite sprite,
        float density,
        bool isAtPeak = false,
        bool isAhead = false,
        bool isInterface = false
    )
    {
        var limit = MathF.Min(sprite.MaxDensity, LongestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        density = MathF.Min(density, limit);
        var enlarged = isInterface ? MostEnlargedInInterface : MostEnlarged;
        // A sprite is known here only while it has pixels, so that the cache keeps no art alive.
        Raster? best = null;
        foreach (var raster in rasters.GetValueOrDefault(sprite) ?? None)
        {
            if (best is null || Misfit(raster, density, enlarged) < Misfit(best, density, enlarged))
                best = raster;
        }

        // Far off its size, a sprite at its declared peak is painted again at once; a little off, once it has been
        // off a while.
        if (
            best is null
            || Misfit(best, density, enlarged) > 1
                && (!Defers || isAtPeak && Misfit(best, density, MostEnlarged) > 1 || HasSettled(best, density))
        )
            best = TryMake(sprite, density, hasNone: best is null) ?? best;
        if (best is null && !isAhead)
            missing++;
        if ((best is null || Misfit(best, density, enlarged) > 1) && !isAhead)
            unsharp++;
        best?.LastUsed = frame;
        if (NotesEnlargement && best is not null && !isAhead)
            enlargements[sprite] = MathF.Max(enlargements.GetValueOrDefault(sprite), density / best.Density);
        return best?.Image;
    }

    /// <summary>The pixels a unit of each raster that the cache holds of a sprite.</summary>
    public IEnumerable<float> Densities(Sprite sprite) =>
        (rasters.GetValueOrDefault(sprite) ?? None).Select(static raster => raster.Density);

    /// <summary>The most that the last frame enlarged a sprite over the raster that showed it; 0 where it showed none.</summary>
    public float Enlargement(Sprite sprite) => enlargements.GetValueOrDefault(sprite);

    public void BeginFrame() => enlargements.Clear();

    /// <summary>Drops a sprite that will not be drawn again.</summary>
    public void Forget(Sprite sprite)
    {
        if (rasters.Remove(sprite, out var sizes))
            sizes.ForEach(Release);
        if (underway.TryGetValue(sprite, out var painting))
            underway[sprite] = painting with { IsForgotten = true };
    }

    public void EndFrame()
    {
        TakeFinished();
        if (bytes > BudgetBytes * 3 / 2)
            Trim(unusedFor: 1, BudgetBytes);
        else if (bytes > BudgetBytes && frame % Clock.StepsPerSecond == 0)
            Trim(StaleFrames, BudgetBytes * 3 / 4);
        (isCatchingUp, missing) = (missing >= ManyMissing, 0);
        (WasSharp, unsharp) = (unsharp == 0, 0);
        frame++;
        spent = TimeSpan.Zero;
    }

    public void Clear()
    {
        foreach (var sprite in rasters.Keys.ToArray())
            Forget(sprite);
    }

    // Up to 1, the raster serves.
    static float Misfit(Raster raster, float density, float mostEnlarged) =>
        MathF.Max(
            (density / raster.Density - 1) / (mostEnlarged - 1),
            (raster.Density / density - 1) / (MostReduced - 1)
        );

    bool HasSettled(Raster raster, float density)
    {
        if (frame - raster.LastMisfit > 1)
            raster.MisfitSince = frame;
        raster.LastMisfit = frame;
        return frame - raster.MisfitSince >= FramesToSettle
            || (density > raster.Density && Misfit(raster, density, MostEnlarged) > WorstPassingMisfit);
    }

    // A frame that has rasterised its share makes do with any size that it has, or goes without.
    Raster? TryMake(Sprite sprite, float density, bool hasNone)
    {
        if (!Defers || (PaintsAtOnce && sprite.IsReady()))
            return Keep(sprite, Rasteriser.Paint(sprite, density), density);
        if (
            spent
                >= (
                    !hasNone ? TimeToRefine
                    : isCatchingUp ? TimeToCatchUp
                    : TimeToCreate
                )
            || !sprite.IsReady()
        )
            return null;

        var start = Stopwatch.GetTimestamp();
        var isLarge = sprite.PaintsSlowly || sprite.Size.X * sprite.Size.Y * density * density > MostPixelsAtOnce;
        if (isLarge && !underway.ContainsKey(sprite) && underway.Count < MostUnderway)
            underway[sprite] = (Rasteriser.PaintInBackground(sprite, density), density, false);
        if (isLarge)
            density *= DraftScale;
        var made =
            (hasNone && !sprite.PaintsSlowly) || !isLarge
                ? Keep(sprite, Rasteriser.Paint(sprite, density), density)
                : null;
        spent += Stopwatch.GetElapsedTime(start);
        return made;
    }

    Raster Keep(Sprite sprite, SKImage image, float density)
    {
        if (Device is not null && image.ToTextureImage(Device, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        var raster = new Raster(image, density) { LastUsed = frame };
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];
        sizes.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    // Handing a finished picture to the device is a copy, of several milliseconds for a large one: a frame that has
    // made pictures already leaves the rest to the frames after it, unless they have waited long.
    void TakeFinished()
    {
        var (isOverdue, isDeferring) = (deferredFrames >= MostFramesDeferred, false);
        foreach (var (sprite, (painting, density, isForgotten)) in underway)
        {
            if (!painting.IsCompleted)
                continue;

            if (!isForgotten && Defers && spent >= TimeToCreate && !isOverdue)
            {
                isDeferring = true;
                continue;
            }

            var start = Stopwatch.GetTimestamp();
            underway.Remove(sprite);
            if (isForgotten)
                painting.Result.Dispose();
            else
            {
                Keep(sprite, painting.Result, density);
                isOverdue = false;
            }
            spent += Stopwatch.GetElapsedTime(start);
        }

        deferredFrames = isDeferring ? deferredFrames + 1 : 0;
    }

    /// <summary>Drops pictures unused for so many frames, oldest first.</summary>
    public void Trim(int unusedFor, long downTo)
    {
        foreach (var (sprite, sizes) in rasters)
        foreach (var raster in sizes)
        {
            if (frame - raster.LastUsed >= unusedFor)
                unused.Add((sprite, raster));
        }

        unused.Sort(static (a, b) => a.Raster.LastUsed.CompareTo(b.Raster.LastUsed));
        for (var i = 0; i < unused.Count && bytes > downTo; i++)
        {
            var (sprite, raster) = unused[i];
            Release(raster);
            rasters[sprite].Remove(raster);
            if (rasters[sprite].Count == 0)
                rasters.Remove(sprite);
        }

        unused.Clear();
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
        public long LastMisfit { get; set; }
        public long MisfitSince { get; set; }
    }
}
