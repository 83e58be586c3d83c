using SkiaSharp;

namespace Varkune.Engine.Effects;

/// <summary>Draws a fixed number of copies of one picture in a single call.</summary>
sealed class SpriteBatch(int count)
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKRect[] sources = new SKRect[count];
    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[count];
    readonly SKColor[] colors = new SKColor[count];
    SKImage image = null!;
    Vector2 pivot;

    /// <summary>The world's batch of that count, ready for copies up to so wide; null while the picture is not.</summary>
    public static SpriteBatch? Begin(Painter painter, Sprite sprite, int count, float widest)
    {
        if (painter.Raster(sprite, painter.RestingDensity * widest / sprite.Size.X) is not { } image)
            return null;

        var batches = World.Current.State<Dictionary<int, SpriteBatch>>();
        if (!batches.TryGetValue(count, out var batch))
            batches[count] = batch = new SpriteBatch(count);
        batch.image = image;
        batch.pivot = sprite.Origin / sprite.Size * new Vector2(batch.image.Width, batch.image.Height);
        return batch;
    }

    /// <param name="span">The direction and length of the picture's width.</param>
    public void Set(int index, Vector2 place, Vector2 span, float alpha)
    {
        var (cos, sin) = (span.X / image.Width, -span.Y / image.Width);
        sources[index] = new SKRect(0, 0, image.Width, image.Height);
        colors[index] = Color.White.WithAlpha(alpha);
        places[index] = new SKRotationScaleMatrix(
            cos,
            sin,
            place.X - cos * pivot.X + sin * pivot.Y,
            -place.Y - sin * pivot.X - cos * pivot.Y
        );
    }

    public void Draw(Painter painter, Blend blend)
    {
        // Pictures count y downwards.
        painter.Transform = Matrix3x2.CreateScale(1, -1) * painter.Transform;
        var paint = painter.Fill(Color.White, blend);
        paint.IsAntialias = false;
        painter.Canvas.DrawAtlas(image, sources, places, colors, SKBlendMode.Modulate, Smooth, paint);
        paint.IsAntialias = true;
    }
}
