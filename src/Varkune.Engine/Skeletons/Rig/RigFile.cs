namespace Varkune.Engine.Skeletons;

/// <summary>A rig as it is stored. Its poses, animations and pieces lie in folders beside it.</summary>
/// <param name="Scale">Node units to a rig unit.</param>
/// <param name="Ground">The y on which feet stand, which stays put when a skin is larger.</param>
/// <param name="Overlay">The pose whose bones <see cref="SkeletonAnimation.OverlayWeight"/> blends in.</param>
/// <param name="Look">What every skin starts from.</param>
sealed record RigFile(
    float Scale,
    float Ground,
    string Overlay,
    Bone[] Bones,
    Slot[] Slots,
    Dictionary<string, LimbProfile> Limbs,
    SkinFile Look
);
