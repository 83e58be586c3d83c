namespace Varkune.Game.Fight;

/// <summary>An effect and where it appears, relative to the fighter's body.</summary>
public class CommonParticleEffect
{
    /// <summary>A name for <see cref="FightTemplates.Get"/>.</summary>
    public string? template;
    public Vector2 offset;
}
