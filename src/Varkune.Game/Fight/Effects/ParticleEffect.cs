namespace Varkune.Game.Fight;

/// <summary>An effect that a state spawns some time after its entry.</summary>
public class ParticleEffect : CommonParticleEffect
{
    public float timeCreate;

    /// <summary>The effect ends by itself, so the state need not return it.</summary>
    public bool isAutoDestroy;
}
