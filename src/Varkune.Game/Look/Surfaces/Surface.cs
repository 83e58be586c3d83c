namespace Varkune.Game.Look;

/// <summary>A panel, card or plate, painted once for its size. Animate its scale, not its size.</summary>
public class Surface(Node? parent, Finish finish, Color color, string? name = null)
    : Widget(name ?? finish.ToString(), parent)
{
    public Finish Finish { get; set; } = finish;
    public Color Color { get; set; } = color;

    public override void Draw(Painter painter) => painter.DrawSurface(Finish, Rect, Color);
}
