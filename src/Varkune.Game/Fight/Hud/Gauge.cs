/*
 * Draws a slanted bar with a white line at its end, and asks the fill function for the share at
 * each drawing, so nobody has to report changes.
 */
namespace Varkune.Game.Fight;

/// <summary>A leaning bar that shows a share of its picture.</summary>
public sealed class Gauge : Widget
{
    static readonly Matrix3x2 Lean = Matrix3x2.CreateSkew(float.DegreesToRadians(18), 0);

    readonly Func<float> fill;

    public Gauge(Node parent, string art, Func<float> fill)
        : base(art, parent)
    {
        this.fill = fill;
        Sprite = HudArt.Get(art);
        Size = Sprite.Size;
    }

    public Sprite Sprite { get; set; }

    public override void Draw(Painter painter)
    {
        var shown = Rect with { Width = Rect.Width * fill() };
        // An empty bar draws nothing, not even its end line.
        if (shown.Width <= 0)
            return;

        painter.Transform = Lean * painter.Transform;
        // Both rectangles shrink together, so the picture is cut off at the right and not
        // squeezed.
        painter.DrawSprite(Sprite, new Rect(Vector2.Zero, shown.Size), shown, Color.White);
        painter.Canvas.DrawLine(
            shown.Right,
            shown.Y + 1,
            shown.Right,
            shown.Top - 1,
            painter.Stroke(Color.White, 2.5f)
        );
    }
}
