namespace Varkune.Engine.Scenes;

/// <summary>A component that hears when its node leaves and re-enters an <see cref="ObjectPool"/>.</summary>
public interface IPooled
{
    void OnSpawned(ObjectPool pool) { }

    void OnDespawned() { }
}
