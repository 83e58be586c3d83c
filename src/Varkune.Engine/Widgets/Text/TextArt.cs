/*
 * Turns a TextLayout into a sprite whose paint callback draws the dropped outline, the outline and
 * the fill, in that order, so that each covers the one before. Every pass walks the same lines,
 * cuts them into runs of one font and colour, and places glyphs by the layout's advances. The
 * passes share one SKPaint, whose style tells PaintRun whether it is filling.
 */
using SkiaSharp;

namespace Varkune.Engine.Widgets;

/// <summary>Paints a laid-out text as a sprite, so that its outline and fill fade and scale as one.</summary>
sealed class TextArt(TextLayout layout, TextStyle style, float alignment)
{
    const float CapHeight = 0.66f;

    // Room for italics and stacked accents, which reach beyond a line's box.
    const float Overhang = 0.22f;

    /// <summary>
    /// At size 40 with an outline of 0.1 and a drop of 0.05 this is 40 * 0.37 = 14.8, rounded up to
    /// 15 on each side.
    /// </summary>
    float Margin => MathF.Ceiling(layout.FontSize * (Overhang + style.Outline + style.Drop));

    public Sprite ToSprite() => new(Vector2.Round(layout.Size) + new Vector2(2 * Margin), Paint);

    void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so only half of its width reaches
            // outwards.
            paint.StrokeWidth = 2 * style.Outline * layout.FontSize;
            paint.Color = style.OutlineColor;
            if (style.Drop > 0)
                PaintLines(canvas, paint, style.Drop * layout.FontSize);
            PaintLines(canvas, paint, 0);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, 0);
    }

    void PaintLines(SKCanvas canvas, SKPaint paint, float drop)
    {
        var size = layout.FontSize;
        // Centres capitals in the line's height: at size 100 and line height 1.2 the baseline is
        // 93 below the margin, which leaves 27 above and below the letters.
        var baseline = Margin + size * (style.LineHeight + CapHeight) / 2 + drop;
        foreach (var line in layout.Lines)
        {
            var x = Margin + (layout.Size.X - line.Width) * alignment;
            for (var start = line.Start; start < line.End; )
            {
                var end = EndOfRun(start, line.End);
                x = PaintRun(canvas, paint, start, end, new SKPoint(x, baseline));
                start = end;
            }

            baseline += size * style.LineHeight;
        }
    }

    int EndOfRun(int start, int limit)
    {
        var (first, end) = (layout.Letters[start], start + 1);
        while (
            end < limit
            && layout.Letters[end].Glyph.Font == first.Glyph.Font
            && layout.Letters[end].Color == first.Color
        )
            end++;
        return end;
    }

    float PaintRun(SKCanvas canvas, SKPaint paint, int start, int end, SKPoint pen)
    {
        var first = layout.Letters[start];
        using var font = style.Font.Open(first.Glyph.Font, layout.FontSize);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = layout.Letters[i].Glyph.Id;
            // Positions already include the margin and alignment, so the blob is drawn at 0, 0.
            run.Positions[i - start] = pen.X;
            pen.X += layout.Letters[i].Glyph.Advance * layout.FontSize;
        }

        var isFill = paint.Style == SKPaintStyle.Fill;
        using var gradient = isFill && first.Color is null ? Gradient(pen.Y) : null;
        // A shader overrides the paint's colour, so a tagged run must set it to null to clear an
        // earlier run's gradient.
        if (isFill)
            (paint.Color, paint.Shader) = (first.Color ?? style.Color, gradient);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
        return pen.X;
    }

    /// <summary>
    /// Spans capital top to baseline in canvas coordinates, so each line needs its own; clamping
    /// gives descenders the bottom colour.
    /// </summary>
    SKShader? Gradient(float baseline) =>
        style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, baseline - layout.FontSize * CapHeight),
                new SKPoint(0, baseline),
                (SKColor[])[style.Color, bottom],
                SKShaderTileMode.Clamp
            )
            : null;
}
