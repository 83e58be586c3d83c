namespace Varkune.Game.Fight;

/// <summary>How a defender reacts to a hit.</summary>
public enum HitType
{
    /// <summary>A stagger.</summary>
    Normal,

    /// <summary>A knock-back that bounces off walls.</summary>
    Hard,

    /// <summary>A stagger that neither block nor counter stops.</summary>
    Broken,
}
