namespace Varkune.Game.Fight;

/// <summary>Shows a skill button locked or free.</summary>
public sealed class LockInput
{
    /// <summary>True while locked.</summary>
    public bool Enable { get; set; }
}
