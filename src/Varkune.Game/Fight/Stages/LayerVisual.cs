/*
 * Paints one layer's sprite once, stretched between the view's sides, or as a row of copies. Draw
 * slants the painter first if the layer has a Horizon, then brings the view's edges into the
 * node's space to place the picture. TextureOffset matters only to the row.
 */
namespace Varkune.Game.Fight;

/// <summary>Draws a stage layer across as much of the view as it spans.</summary>
public sealed class LayerVisual(StageLayer layer) : Visual
{
    /// <summary>
    /// The density is part of the key, so that layers sharing a picture under different caps do not
    /// share a sprite.
    /// </summary>
    readonly Sprite sprite = World.Current.Assets.Cached(
        FormattableString.Invariant($"{layer.Art}@{layer.Density}"),
        (assets, _) => Capped(assets.Sprite(layer.Art), layer.Density)
    );

    /// <summary>How far a repeated picture has slid to the left, in its own widths.</summary>
    public float TextureOffset { get; set; }

    public override void Draw(Painter painter)
    {
        var view = World.Camera!.View;
        var target = sprite.AroundOrigin;
        // Shifts each point sideways in proportion to its height: with the view 100 past the layer
        // and a Horizon of 200, a point at y 10 moves by 5.
        if (layer.Horizon != 0)
            painter.Transform =
                new Matrix3x2(1, 0, (view.Center.X - layer.At.X) / layer.Horizon, 1, 0, 0) * painter.Transform;

        if (layer.Span == LayerSpan.Once)
        {
            painter.DrawSprite(sprite, target, layer.Tint, layer.Blend);
            return;
        }

        var (a, b) = (Node.ToLocal(view.Min).X, Node.ToLocal(view.Max).X);
        // A mirrored node swaps the two edges, so they are sorted again.
        var (left, right) = (MathF.Min(a, b), MathF.Max(a, b));
        if (layer.Span == LayerSpan.Stretch)
        {
            painter.DrawSprite(sprite, target with { X = left, Width = right - left }, layer.Tint, layer.Blend);
            return;
        }

        var start = target.X - TextureOffset * target.Width;
        // Steps by whole widths to the last copy that starts at or before the left edge: from -50,
        // with a width of 100 and an edge at 120, to 50.
        start += MathF.Floor((left - start) / target.Width) * target.Width;
        for (var x = start; x < right; x += target.Width)
            painter.DrawSprite(sprite, target with { X = x }, layer.Tint, layer.Blend);
    }

    static Sprite Capped(Sprite art, float density) =>
        new(art.Size, art.Paint) { Origin = art.Origin, MaxDensity = density };
}
