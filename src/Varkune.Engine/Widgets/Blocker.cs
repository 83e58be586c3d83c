namespace Varkune.Engine.Widgets;

/// <summary>A flat colour over the whole parent that takes the pointer.</summary>
public sealed class Blocker : Widget
{
    public Blocker(Node parent, Color color)
        : base("Blocker", parent)
    {
        Color = color;
        BlocksPointer = true;
        this.Stretch();
    }

    public Color Color { get; set; }

    public override void Draw(Painter painter)
    {
        if (Color.A > 0)
            painter.FillRect(Rect, Color);
    }
}
