namespace Varkune.Game.Fight;

/// <summary>The beam.</summary>
public sealed record UltimateMoveData : SpecialMoveData
{
    /// <summary>How long a hero takes to glide to its opponent; 0 jumps there.</summary>
    public float flashTime { get; init; }
}
