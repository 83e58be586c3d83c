namespace Varkune.Game.Fight;

/// <summary>Marks a collider as a fighter's body, so that a skill knows whom it touched.</summary>
public sealed class HitboxArea(BaseCharacter fighter) : Component
{
    public BaseCharacter parent => fighter;
}
