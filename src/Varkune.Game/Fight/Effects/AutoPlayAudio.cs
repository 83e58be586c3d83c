namespace Varkune.Game.Fight;

/// <summary>Plays a pooled effect's sound at each spawn, and returns the effect once both are over.</summary>
public sealed class AutoPlayAudio(AudioSource source, float lifeTime) : Component, IPooled
{
    public void OnSpawned(ObjectPool pool)
    {
        if (!InGameManager.I.isMute)
            source.Play();
        pool.Despawn(Node, MathF.Max(lifeTime, source.Clip?.Length ?? 0));
    }
}
