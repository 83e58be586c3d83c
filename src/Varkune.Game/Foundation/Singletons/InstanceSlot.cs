namespace Varkune.Game.Foundation;

/// <summary>A world's reference to its one <typeparamref name="T"/>, which empties when that is destroyed.</summary>
sealed class InstanceSlot<T>
    where T : Component
{
    public T? Live
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }
}
