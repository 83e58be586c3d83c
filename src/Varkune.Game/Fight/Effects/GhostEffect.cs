namespace Varkune.Game.Fight;

/// <summary>Switches the fighter's trail of after-images.</summary>
public sealed class GhostEffect : Component
{
    public void RunGhostFx() { } // TODO(skills)

    public void StopGhostFx() { }
}
