using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>Draws finishes from sprites that all surfaces of one size and colour share.</summary>
public static class SurfaceSprites
{
    /// <summary>Room around a surface for its ink, shadow and glow.</summary>
    const float Margin = 16;
    const int MostKept = 1024;

    /// <param name="share">How much of the width is drawn, from the left.</param>
    public static void DrawSurface(this Painter painter, Finish finish, Rect rect, Color color, float share = 1)
    {
        if (rect.Width < 1 || rect.Height < 1)
            return;

        var sprite = SpriteOf(new Key(finish, Vector2.Round(rect.Size), color));
        var (source, target) = (new Rect(Vector2.Zero, sprite.Size), rect.Inflated(Margin));
        if (share < 1)
        {
            var width = Margin + rect.Width * share;
            (source, target) = (source with { Width = width }, target with { Width = width });
        }

        painter.DrawSprite(sprite, source, target, Color.White);
    }

    static Sprite SpriteOf(Key key)
    {
        var kept = World.Current.State<Dictionary<Key, Sprite>>();
        if (kept.TryGetValue(key, out var sprite))
            return sprite;

        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[key] = Paint(key);
    }

    static Sprite Paint(Key key) =>
        new(
            key.Size + new Vector2(2 * Margin),
            canvas =>
            {
                canvas.Translate(Margin, Margin);
                using var brush = new Brush(canvas);
                new FinishArt(brush, SKRect.Create(key.Size.X, key.Size.Y), key.Color).Paint(key.Finish);
            }
        );

    readonly record struct Key(Finish Finish, Vector2 Size, Color Color);
}
