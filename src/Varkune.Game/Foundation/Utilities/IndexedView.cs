namespace Varkune.Game.Foundation;

/// <summary>Reads like an array, but looks each element up when it is asked for.</summary>
public readonly struct IndexedView<T>(Func<int, T> lookUp)
{
    public T this[int index] => lookUp(index);
}
