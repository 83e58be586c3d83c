using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>Pictures of a skin in one pose, drawn from its shapes and so sharp at any size.</summary>
public static class SkeletonStill
{
    /// <summary>What lies within a frame, given in rig units from a bone or else from the origin.</summary>
    public static Sprite Of(Skin skin, Pose pose, Rect frame, string? around = null) =>
        new(
            frame.Size,
            canvas =>
            {
                var skeleton = new Skeleton(skin.Rig);
                skeleton.Pose.Blend(skeleton.Pose, pose, 1);
                skeleton.Solve(skin);
                var centre = around is null ? Vector2.Zero : skeleton.PositionOf(skin.Rig.BoneIndex(around, "Rig"));
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(SKRect.Create(frame.Width, frame.Height));
                canvas.Scale(1, -1);
                canvas.Translate(-centre.X - frame.X, -centre.Y - frame.Top);
                PaintParts(canvas, skin, skeleton, part => part.Ink);
                PaintParts(canvas, skin, skeleton, part => part.Paint);
            }
        )
        {
            PaintsSlowly = true,
        };

    static void PaintParts(SKCanvas canvas, Skin skin, Skeleton skeleton, Func<Part, Sprite?> layer)
    {
        foreach (var (bone, part) in skin.Attachments)
        {
            if (layer(part) is not { } sprite || !part.IsShown(skeleton, bone))
                continue;

            var place = part.Place(skeleton, bone);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            canvas.Scale(1, -1);
            canvas.Translate(-sprite.Origin.X, -sprite.Origin.Y);
            sprite.Paint(canvas);
        }
    }
}
