/*
 * Wraps a canvas and a single paint that its methods share. Solid, Line, Down and Around set that
 * paint and return the brush, and Box, Oval and Path draw with whatever was set last, so several
 * shapes can follow one choice.
 */
using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>Short strokes for painting a sprite, with y down: pick a paint, then a shape.</summary>
sealed class Brush(SKCanvas canvas) : IDisposable
{
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        IsDither = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public SKCanvas Canvas => canvas;

    /// <summary>
    /// The shader has to go, since a gradient left from an earlier call would be drawn instead of
    /// the colour.
    /// </summary>
    public Brush Solid(Color color)
    {
        (paint.Shader, paint.Color, paint.Style) = (null, color, SKPaintStyle.Fill);
        return this;
    }

    public Brush Line(Color color, float width)
    {
        // Solid comes first: it clears the shader but also sets the style to fill, which the next
        // line turns into a stroke.
        Solid(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return this;
    }

    /// <summary>A gradient from the top of a box to its bottom.</summary>
    public Brush Down(SKRect box, params Color[] colors) =>
        Shade(
            SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), ToSkia(colors), SKShaderTileMode.Clamp)
        );

    /// <summary>A gradient outwards from a point.</summary>
    public Brush Around(SKPoint middle, float radius, params Color[] colors) =>
        Shade(SKShader.CreateRadialGradient(middle, radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public void Box(SKRect box, float radius) => canvas.DrawRoundRect(box, radius, radius, paint);

    public void Oval(SKRect box) => canvas.DrawOval(box, paint);

    /// <param name="outline">SVG path data.</param>
    public void Path(string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The clip stays on the canvas until the caller restores it.
    /// </summary>
    public void ClipTo(SKRect box, float radius)
    {
        using var rounded = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(rounded, antialias: true);
    }

    /// <summary>
    /// Frees the paint only; the canvas belongs to the caller.
    /// </summary>
    public void Dispose() => paint.Dispose();

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    Brush Shade(SKShader shader)
    {
        // Solid runs before the assignment, as it would otherwise clear the new shader. The paint
        // holds its own reference, so the local one can be released.
        using (shader)
            Solid(Color.White).paint.Shader = shader;
        return this;
    }
}
