namespace Varkune.Game.Fight;

/// <summary>The ultra.</summary>
public sealed record UltraMoveData : SpecialMoveData
{
    /// <summary>Whether the skill is aimed along the fighter's facing.</summary>
    public bool rightProjectile { get; init; }
}
