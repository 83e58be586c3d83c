namespace Varkune.Game.Fight;

/// <summary>Returns a pooled effect some time after each spawn.</summary>
public sealed class AutoDestroyFX : Component, IPooled
{
    public float lifeTime = 1;

    public void OnSpawned(ObjectPool pool) => pool.Despawn(Node, lifeTime);
}
