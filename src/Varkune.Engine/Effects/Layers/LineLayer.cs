using SkiaSharp;

namespace Varkune.Engine.Effects;

/// <summary>A picture that repeats and scrolls along the effect's length.</summary>
public sealed class LineLayer : ArtLayer
{
    // A line shorter than this has not widened fully at its tip.
    const float WideningLength = 110;

    /// <summary>The thickness at the root and at the tip.</summary>
    public required Vector2 Width { get; init; }

    /// <summary>The length of one repeat.</summary>
    public required float Tile { get; init; }

    /// <summary>Repeats a second that pass towards the tip.</summary>
    public float Scroll { get; init; } = 3;

    /// <summary>The share by which the thickness throbs.</summary>
    public float Pulse { get; init; }

    /// <summary>How far short of the tip it ends, so that a cap can hide its square end.</summary>
    public float Trim { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        var length = moment.Length - Trim;
        if (length <= 0)
            return;

        // A perspective widens the repeats towards the tip without a seam between them.
        var narrowing = Width.X / float.Lerp(Width.X, Width.Y, MathF.Min(length / WideningLength, 1));
        var throb = 1 + Pulse * float.SinPi(moment.Age * 22);
        painter.Canvas.Concat(new SKMatrix(narrowing, 0, 0, 0, throb, 0, (narrowing - 1) / length, 0, 1));

        var sprite = moment.Art(Art);
        var toArt = sprite.Size.X / Tile;
        painter.RestingDensity *= MathF.Max(Width.Y / Width.X, 1);
        for (var start = (moment.Age * Scroll % 1 - 1) * Tile; start < length; start += Tile)
        {
            var (from, to) = (MathF.Max(start, 0), MathF.Min(start + Tile, length));
            var source = new Rect((from - start) * toArt, 0, (to - from) * toArt, sprite.Size.Y);
            painter.DrawSprite(sprite, source, new Rect(from, -Width.X / 2, to - from, Width.X), Color.White, Blend);
        }
    }
}
