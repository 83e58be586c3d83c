namespace Varkune.Engine.Skeletons;

public sealed partial class SkeletonAnimation
{
    // How quickly cloth follows the body, in shares of the gap a second.
    const float WindResponse = 13;

    Skeleton? shown;
    Pose? fadingPose;
    Playhead? lastShown;
    float wind;
    double windAge;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much of the rig's overlay pose is laid over the animation, from 0 to 1.</summary>
    public float OverlayWeight { get; set; }

    /// <summary>Where a bone is now, in the node's space.</summary>
    public Vector2 BonePosition(string bone) =>
        Posed() is { } skeleton
            ? Vector2.Transform(skeleton.PositionOf(Skin!.Rig.BoneIndex(bone, "Rig")), Skin.ToNode(skeleton.Pose))
            : Vector2.Zero;

    public override void Draw(Painter painter)
    {
        if (Posed() is not { } skeleton)
            return;

        wind = float.Lerp(skeleton.Pose.Wind, wind, MathF.Exp(-WindResponse * (float)(Age - windAge)));
        skeleton.Pose.Wind = wind;
        windAge = Age;
        new SkeletonPainter(painter, Skin!, skeleton, Age).Draw(Tint);
    }

    Skeleton? Posed()
    {
        if (Skin is null || (lastShown = current ?? (shown is null ? null : lastShown)) is not { } playhead)
            return null;

        var isFirst = shown is null;
        if (isFirst)
            (shown, fadingPose) = (new Skeleton(Skin.Rig), new Pose(Skin.Rig));

        var pose = shown!.Pose;
        playhead.Sample(pose);
        if (fading is { } previous && sinceStart < playhead.Animation.Mix)
        {
            previous.Sample(fadingPose!);
            pose.Blend(fadingPose!, pose, Ease.OutQuad.Apply(sinceStart / playhead.Animation.Mix));
        }

        if (isFirst)
            wind = pose.Wind;
        pose.ApplyOverlay(Skin.Rig, OverlayWeight);
        shown.Solve(Skin);
        return shown;
    }
}
