namespace Varkune.Game.Foundation;

/// <summary>A pooled sound that plays itself when it is spawned and goes back to the pool when it is over.</summary>
public sealed class AutoPlayAudio(AudioSource source, float lifeTime) : Component, IPooled
{
    public void OnSpawned(ObjectPool pool)
    {
        if (!InGameManager.I.isMute)
            source.Play();
        pool.Despawn(Node, Math.Max(lifeTime, source.Clip?.Length ?? 0));
    }
}
