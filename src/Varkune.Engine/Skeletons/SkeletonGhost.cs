/*
 * Records where and how the animation on the node stood, at most once per Interval, and redraws
 * those moments as glows that lose alpha until they expire. LateUpdate advances the clock and
 * writes into a ring of slots; Draw reads the same slots and poses one reused Skeleton for each
 * live image in turn. An image keeps only its playhead, place and end time, so the skin, overlay
 * weight and age come from the animation as it is now.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>Leaves fading after-images of the <see cref="SkeletonAnimation"/> on its node as that moves.</summary>
public sealed class SkeletonGhost : Visual
{
    const int MostImages = 3;
    const float Interval = 0.055f;
    /// <summary>
    /// 3 * 0.055 = 0.165 seconds, so a slot's image has run out by the time the ring returns to it.
    /// </summary>
    const float Lifetime = MostImages * Interval;

    readonly AfterImage[] images = new AfterImage[MostImages];
    SkeletonAnimation? source;
    Skeleton? skeleton;
    double clock;
    double nextAt;
    int nextImage;

    /// <summary>Whether new after-images are left; those already there fade either way.</summary>
    public bool Ghosting { get; set; }

    public Color Color { get; set; } = new(0.45f, 0.75f, 1, 0.6f);

    public override void Draw(Painter painter)
    {
        if (source?.Skin is not { } skin || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;

        var here = painter.Transform;
        skeleton ??= new Skeleton(skin.Rig);
        foreach (var image in images)
        {
            // Slots not yet written end at 0 and are passed over here too.
            if (image.EndsAt <= clock)
                continue;

            image.Playhead.Sample(skeleton.Pose);
            skeleton.Pose.ApplyOverlay(skin.Rig, source.OverlayWeight);
            skeleton.Solve(skin);
            // From the node's space at capture to the world, then into the node's present space,
            // so the image stays behind as the node moves.
            painter.Transform = image.Place * toLocal * here;
            var alpha = Color.A * (float)(image.EndsAt - clock) / Lifetime;
            new SkeletonPainter(painter, skin, skeleton, source.Age).DrawGlow(Color.WithAlpha(alpha));
        }
    }

    protected override void LateUpdate()
    {
        clock += DeltaTime;
        source ??= Node.Get<SkeletonAnimation>();
        if (!Ghosting || clock < nextAt || source?.Playhead is not { } playhead)
            return;

        SortingOrder = source.SortingOrder - 1;
        images[nextImage] = new AfterImage(playhead, Node.WorldMatrix, clock + Lifetime);
        (nextImage, nextAt) = ((nextImage + 1) % MostImages, clock + Interval);
    }

    readonly record struct AfterImage(Playhead Playhead, Matrix3x2 Place, double EndsAt);
}
