using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>The art of an avatar: a head in a window, inside a metal rim of the same shape.</summary>
sealed record FramedHead(Sprite Head, Color Ground, Color Rim, FramedHead.Shape Window)
{
    const float Radius = 60;
    const float RimWidth = 4;

    static readonly SKRect Bounds = new(-Radius, -Radius, Radius, Radius);

    public enum Shape
    {
        Hexagon,
        Circle,
    }

    /// <summary>The picture, made once a run for each head, colouring and shape.</summary>
    public Sprite Sprite()
    {
        var kept = World.Current.State<Dictionary<FramedHead, Sprite>>();
        return kept.GetValueOrDefault(this)
            ?? (kept[this] = new Sprite(new Vector2(2 * Radius), Paint) { PaintsSlowly = Head.PaintsSlowly });
    }

    // A round window is a little wider, so that the head fills it as it fills the hexagon's.
    float WindowRadius => Window == Shape.Hexagon ? 48 : 50;

    string Outline(float radius) =>
        Window == Shape.Hexagon
            ? $"M{string.Join('L', Enumerable.Range(0, 6).Select(corner => Angles.Direction(30 + 60 * corner) * radius).Select(point => $"{point.X},{point.Y}"))}Z"
            : $"M{-radius},0A{radius},{radius} 0 1,0 {radius},0A{radius},{radius} 0 1,0 {-radius},0Z";

    void Paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        using var window = SKPath.ParseSvgPathData(Outline(WindowRadius));
        canvas.Translate(Radius, Radius);
        brush.Solid(Theme.Ink).Path(Outline(Radius - 1));
        brush.Down(Bounds, Rim.Lit(0.6f), Rim, Rim.Shaded()).Path(Outline(Radius - 1 - RimWidth));
        brush.Around(default, Radius, Ground.Lit(), Ground, Ground.Shaded()).Path(Outline(WindowRadius));

        canvas.Save();
        canvas.ClipPath(window, antialias: true);
        canvas.Translate(-WindowRadius, -WindowRadius);
        canvas.Scale(2 * WindowRadius / Head.Size.X);
        Head.Paint(canvas);
        canvas.Restore();
        brush.Line(Theme.Ink, 2.5f).Path(Outline(WindowRadius));
    }
}
