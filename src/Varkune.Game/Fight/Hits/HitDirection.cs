namespace Varkune.Game.Fight;

/// <summary>Picks the defender's flinch. <see cref="None"/> has none and does not shake the camera.</summary>
public enum HitDirection
{
    Horizontal,
    Vertical,
    None,
}
