namespace Varkune.Engine.Skeletons;

/// <summary>One attitude of a whole rig.</summary>
public sealed class Pose
{
    internal Pose(Rig rig) => Bones = [.. rig.Bones.Select(_ => new BonePose())];

    internal BonePose[] Bones { get; }

    /// <summary>The angle at which cloth and hair trail: 0 straight back, 90 straight down.</summary>
    internal float Wind { get; set; }

    /// <summary>How hard they flutter.</summary>
    internal float Gust { get; set; } = 1;

    /// <summary>How much of the rig's overlay the pose accepts.</summary>
    internal float Overlay { get; set; } = 1;

    /// <summary>Squashes and stretches the whole figure.</summary>
    internal Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>Becomes a blend of two poses, either of which may be this one.</summary>
    internal void Blend(Pose from, Pose to, float t)
    {
        for (var i = 0; i < Bones.Length; i++)
            Bones[i] = BonePose.Lerp(from.Bones[i], to.Bones[i], t);
        Wind = float.Lerp(from.Wind, to.Wind, t);
        Gust = float.Lerp(from.Gust, to.Gust, t);
        Overlay = float.Lerp(from.Overlay, to.Overlay, t);
        Stretch = Vector2.Lerp(from.Stretch, to.Stretch, t);
    }

    internal void ApplyOverlay(Rig rig, float weight)
    {
        foreach (var i in rig.OverlayBones)
            Bones[i] = BonePose.Lerp(Bones[i], rig.Overlay.Bones[i], weight * Overlay);
    }
}
