namespace Varkune.Game.Fight;

/// <summary>Switches the trail of after-images on its node.</summary>
public sealed class GhostEffect : Component
{
    public void RunGhostFx() => Node.Get<SkeletonGhost>()!.Ghosting = true;

    public void StopGhostFx() => Node.Get<SkeletonGhost>()!.Ghosting = false;
}
