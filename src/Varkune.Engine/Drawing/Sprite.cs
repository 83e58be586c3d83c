using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>
/// Vector art that is rasterised once for the scale it is shown at. It is painted as SVG is, from the top left
/// with y down, within <paramref name="size"/>. Keep a sprite and reuse it: the rasters are cached by instance.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    public Vector2 Size => size;

    /// <summary>Where the art's own (0, 0) lies, from its top left: the negated corner of an SVG's view box.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Caps the raster at so many pixels a unit, to save memory on large or soft art.</summary>
    public float MaxDensity { get; init; } = float.MaxValue;

    /// <summary>Costs far more to paint than its size suggests, as a whole figure does: it is always painted in the background.</summary>
    public bool PaintsSlowly { get; init; }

    /// <summary>Whether painting it now would be quick. Asking may start what it waits for in the background.</summary>
    public Func<bool> IsReady { get; init; } = static () => true;

    /// <summary>The rectangle that puts <see cref="Origin"/> at the local origin, one unit to a unit.</summary>
    public Rect AroundOrigin => new(-Origin.X, Origin.Y - size.Y, size.X, size.Y);

    /// <summary>The SVG at an asset path of the current world.</summary>
    public static Sprite At(string path) => World.Current.Assets.Sprite(path);

    public void Paint(SKCanvas canvas) => paint(canvas);
}
