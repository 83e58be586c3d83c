namespace Varkune.Engine.Drawing;

/// <summary>A sprite at a node.</summary>
public sealed class SpriteVisual : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>The size in local units; the sprite's own when not set.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the sprite that lies on the node, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Tint { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        if (FlipX)
            painter.Transform = Matrix3x2.CreateScale(-1, 1) * painter.Transform;
        var size = Size ?? Sprite.Size;
        painter.DrawSprite(Sprite, new Rect(-size * Pivot, size), Tint, Blend);
    }
}
