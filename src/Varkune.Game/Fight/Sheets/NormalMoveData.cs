/*
 * Holds a sheet's ki blast values; deserialising a sheet that lacks a required one fails, while
 * the two animation names have defaults.
 */
namespace Varkune.Game.Fight;

/// <summary>The ki blast.</summary>
public sealed record NormalMoveData
{
    public required Projectile projectile { get; init; }

    /// <summary>The flash at the hand.</summary>
    public required ParticleEffect particleFx { get; init; }
    public string anim0 { get; init; } = AnimationIndex.NORMAL_SKILL_0;
    public string anim1 { get; init; } = AnimationIndex.NORMAL_SKILL_1;
    public required float endTime { get; init; }
    public required float kiCost { get; init; }
}
