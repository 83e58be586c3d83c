using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>A head in a hexagon with a metal rim.</summary>
public sealed class HexAvatar(Node? parent) : Image(parent, name: "Avatar")
{
    const float Radius = 60;
    const float WindowRadius = 48;

    static readonly SKRect Bounds = new(-Radius, -Radius, Radius, Radius);

    /// <param name="rim">Gold when not given.</param>
    public HexAvatar Show(Sprite head, Color ground, Color? rim = null)
    {
        var key = new Key(head, ground, rim ?? Theme.Gold);
        var kept = World.State<Dictionary<Key, Sprite>>();
        Sprite =
            kept.GetValueOrDefault(key)
            ?? (kept[key] = new Sprite(new Vector2(2 * Radius), key.Paint) { PaintsSlowly = head.PaintsSlowly });
        return this;
    }

    static string Hexagon(float radius) =>
        $"M{string.Join('L', Enumerable.Range(0, 6).Select(corner => Angles.Direction(30 + 60 * corner) * radius).Select(point => $"{point.X},{point.Y}"))}Z";

    sealed record Key(Sprite Head, Color Ground, Color Rim)
    {
        public void Paint(SKCanvas canvas)
        {
            using var brush = new Brush(canvas);
            using var window = SKPath.ParseSvgPathData(Hexagon(WindowRadius));
            canvas.Translate(Radius, Radius);
            brush.Solid(Theme.Ink).Path(Hexagon(Radius - 1));
            brush.Down(Bounds, Rim.Lit(0.6f), Rim, Rim.Shaded()).Path(Hexagon(Radius - 5));
            brush.Around(default, Radius, Ground.Lit(), Ground, Ground.Shaded()).Path(Hexagon(WindowRadius));

            canvas.Save();
            canvas.ClipPath(window, antialias: true);
            canvas.Translate(-WindowRadius, -WindowRadius);
            canvas.Scale(2 * WindowRadius / Head.Size.X);
            Head.Paint(canvas);
            canvas.Restore();
            brush.Line(Theme.Ink, 2.5f).Path(Hexagon(WindowRadius));
        }
    }
}
