/*
 * Draws a solved skeleton from the skin's single part sheet, either as an inked figure or as an
 * additive glow without ink. Draw and DrawGlow put the rig-to-node transform on the painter, and
 * DrawParts then walks the skin's attachments in order, placing each shown part from its bone.
 * Parts with a wave go through DrawFluttering, which cuts their cell into strips. The skeleton
 * must already be posed and solved, as its pose and bone matrices are only read here.
 */
using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>Draws a posed skeleton: the ink of every part first, so that the figure has one outline, then their paint.</summary>
readonly struct SkeletonPainter(Painter painter, Skin skin, Skeleton skeleton, double age)
{
    const int ClothStrips = 5;
    const float FlutterSpeed = 7.5f;
    const float RipplesAlong = 4.5f;

    // Turned pictures blur unless they are rasterised a little finer than they are shown.
    const float Oversampling = 1.3f;

    /// <summary>
    /// Bounds of the layer used for fading, in the rig's units, since the transform is set before
    /// the layer is opened.
    /// </summary>
    static readonly SKRect Extent = new(-320, -260, 320, 360);

    public void Draw(Color tint)
    {
        var (outer, opacity) = (painter.Transform, painter.Opacity);
        painter.Transform = skin.ToNode(skeleton.Pose) * outer;

        // Faded part by part, the ink would show through the paint.
        var isFaded = opacity * tint.A < 1;
        if (isFaded)
            painter.Canvas.SaveLayer(Extent, painter.Fill(tint));
        // Any fade now belongs to the layer and is applied once on Restore, so the parts inside
        // are drawn opaque.
        painter.Opacity = 1;
        DrawParts(ink: true, Color.White, Blend.Normal);
        DrawParts(ink: false, tint.WithAlpha(1), Blend.Normal);
        if (isFaded)
            painter.Canvas.Restore();
        (painter.Transform, painter.Opacity) = (outer, opacity);
    }

    public void DrawGlow(Color color)
    {
        painter.Transform = skin.ToNode(skeleton.Pose) * painter.Transform;
        DrawParts(ink: false, color, Blend.Additive);
    }

    void DrawParts(bool ink, Color tint, Blend blend)
    {
        var (figure, resting) = (painter.Transform, painter.RestingDensity);
        // At density 2 this asks for 2.6, unless the resting density times the rig's scale sets a
        // higher floor.
        var density = MathF.Max(painter.Density * Oversampling, resting * skin.Rig.Scale);
        var sheet = skin.Sheet;
        if (painter.Raster(sheet.Sprite, density) is not { } image)
            return;

        var attachments = skin.Attachments;
        for (var i = 0; i < attachments.Length; i++)
        {
            var (bone, part) = attachments[i];
            // A part without outlined marks has no ink and is skipped in that pass only.
            if ((ink ? part.Ink : part.Paint) is not { } sprite || !part.IsShown(skeleton, bone))
                continue;

            painter.Transform = part.Place(skeleton, bone) * figure;
            var cell = sheet.CellOf(sprite);
            if (part.Wave > 0)
                DrawFluttering(image, sprite, cell, part, i, tint, blend);
            else
                painter.DrawRaster(image, sheet.Sprite.Size, cell, sprite.AroundOrigin, tint, blend);
        }

        // Each part is placed relative to the figure, so the second pass needs this transform
        // back.
        painter.Transform = figure;
    }

    // Upright strips, each sheared to meet the next, bend the one picture into a travelling wave.
    void DrawFluttering(SKImage image, Sprite sprite, Rect cell, Part part, int index, Color tint, Blend blend)
    {
        var (place, bounds) = (painter.Transform, sprite.AroundOrigin);
        // The remainder is taken in double, so a great age costs the wave no precision. The index
        // sets parts out of step with one another.
        var phase = (float)(age * FlutterSpeed % Math.Tau) + index * 1.9f;
        var (right, rightLift) = (bounds.Right, 0f);
        for (var strip = 1; strip <= ClothStrips; strip++)
        {
            var along = (float)strip / ClothStrips;
            var left = bounds.X * along;
            // The lift grows with the distance from the origin: a fifth of the full swing at the
            // first strip's left edge, all of it at the last.
            var lift = part.Wave * skeleton.Pose.Gust * along * MathF.Sin(along * RipplesAlong - phase);
            var slope = (rightLift - lift) / (right - left);
            var target = new Rect(left, bounds.Y, right - left, bounds.Height);
            var source = target with { X = cell.X + left - bounds.X, Y = cell.Y };
            // The shear gives y + lift at the left edge and y + rightLift at the right, so
            // neighbouring strips meet exactly.
            painter.Transform = new Matrix3x2(1, slope, 0, 1, 0, lift - slope * left) * place;
            painter.DrawRaster(image, skin.Sheet.Sprite.Size, source, target, tint, blend);
            (right, rightLift) = (left, lift);
        }
    }
}
