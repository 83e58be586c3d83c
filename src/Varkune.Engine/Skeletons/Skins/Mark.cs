using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>A path, filled or, given a width, stroked.</summary>
/// <param name="Cel">A circle of light, as x, y and radius in shares of the bounds; beyond it lies hard shadow.</param>
sealed record Mark(SKPath Path, Color Color, float Width = 0, bool IsOutlined = false, Vector3? Cel = null)
{
    /// <summary>A path that it stays within.</summary>
    public SKPath? Clip { get; init; }

    public SKRect Bounds => SKRect.Inflate(Path.TightBounds, Width / 2, Width / 2);

    public Mark[] Outline(Color ink, float width) =>
        Width > 0 ? [new Mark(Path, ink, Width + width / 2)] : [new Mark(Path, ink), new Mark(Path, ink, width)];

    public void Draw(SKCanvas canvas)
    {
        using var shader = Cel is { } light ? Shading(light) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color,
            Shader = shader,
            IsStroke = Width > 0,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Clip is not null)
            canvas.ClipPath(Clip, antialias: true);
        canvas.DrawPath(Path, paint);
    }

    SKShader Shading(Vector3 light)
    {
        var box = Path.TightBounds;
        return SKShader.CreateRadialGradient(
            new SKPoint(light.X, light.Y),
            light.Z,
            (SKColor[])[Color, Palette.Shade(Color)],
            [0.97f, 1],
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top)
        );
    }
}
