/*
 * Works out each cloud's place afresh at every draw from Seconds and Chance, so no positions are
 * stored.
 */
namespace Varkune.Game.Look;

/// <summary>Clouds that cross a rectangle for ever.</summary>
public sealed class CloudDrift(Node? parent) : Scatter(parent, "Clouds", Count)
{
    const int Count = 5;
    const float Speed = 14;

    readonly Sprite cloud = Sprite.At("Art/Backdrops/Cloud");

    public Color Color { get; init; } = Color.White;

    protected override void DrawSpeck(Painter painter, int speck)
    {
        // Scales both size and speed, so larger clouds drift faster.
        var nearness = float.Lerp(0.7f, 1.1f, Chance(speck, 0));
        var size = cloud.Size * nearness;
        // One cloud width more than the area, so the wrap happens outside it: with widths 400 and
        // 100, x jumps from 400 to -100.
        var way = Size.X + size.X;
        var x = (way * speck / Count + Seconds * Speed * nearness) % way - size.X;
        painter.DrawSprite(cloud, new Rect(Rect.Min + new Vector2(x, Size.Y * Chance(speck, 1)), size), Color);
    }
}
