namespace Varkune.Game.Fight;

/// <summary>A skill object that a move puts on the stage.</summary>
/// <param name="timeCreate">When, in seconds from the move's start.</param>
/// <param name="offset">Where, from the centre of a fighter that faces right.</param>
/// <param name="isAutoDestroy">Whether it leaves by itself; otherwise it goes when the move ends.</param>
public sealed record Projectile(
    string template,
    float timeCreate = 0,
    Vector2 offset = default,
    bool isAutoDestroy = false
);
