using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>A head in a round window with a metal ring, for places where a square cut would show.</summary>
public static class RoundAvatar
{
    const float Radius = 60;
    const float WindowRadius = 50;

    static readonly SKRect Bounds = new(-Radius, -Radius, Radius, Radius);

    /// <param name="rim">Gold when not given.</param>
    public static Sprite Of(Sprite head, Color ground, Color? rim = null)
    {
        var key = new Key(head, ground, rim ?? Theme.Gold);
        var kept = World.Current.State<Dictionary<Key, Sprite>>();
        return kept.GetValueOrDefault(key)
            ?? (kept[key] = new Sprite(new Vector2(2 * Radius), key.Paint) { PaintsSlowly = head.PaintsSlowly });
    }

    static SKRect Circle(float radius) => new(-radius, -radius, radius, radius);

    sealed record Key(Sprite Head, Color Ground, Color Rim)
    {
        public void Paint(SKCanvas canvas)
        {
            using var brush = new Brush(canvas);
            using var builder = new SKPathBuilder();
            builder.AddOval(Circle(WindowRadius));
            using var window = builder.Detach();
            canvas.Translate(Radius, Radius);
            brush.Solid(Theme.Ink).Oval(Circle(Radius - 1));
            brush.Down(Bounds, Rim.Lit(0.6f), Rim, Rim.Shaded()).Oval(Circle(Radius - 5));
            brush.Around(default, Radius, Ground.Lit(), Ground, Ground.Shaded()).Oval(Circle(WindowRadius));

            canvas.Save();
            canvas.ClipPath(window, antialias: true);
            canvas.Translate(-WindowRadius, -WindowRadius);
            canvas.Scale(2 * WindowRadius / Head.Size.X);
            Head.Paint(canvas);
            canvas.Restore();
            brush.Line(Theme.Ink, 2.5f).Oval(Circle(WindowRadius));
        }
    }
}
