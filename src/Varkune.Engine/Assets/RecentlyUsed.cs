namespace Varkune.Engine.Assets;

/// <summary>
/// Large things made from assets and met a few at a time: each is kept while anything holds it, and the last few
/// used besides, so that one shown again soon is not made again, and one long gone is forgotten. Safe between threads.
/// </summary>
sealed class RecentlyUsed<T>(int kept)
    where T : class
{
    readonly Dictionary<string, WeakReference<T>> known = [];
    readonly List<T> recent = [];
    readonly Lock gate = new();

    public T Get(string key, AssetLibrary assets, Func<AssetLibrary, string, T> make)
    {
        lock (gate)
        {
            if (known.GetValueOrDefault(key)?.TryGetTarget(out var found) == true)
                return Touch(found);
        }

        // Made outside the lock, so that worlds on other threads need not wait; the first one made wins.
        var made = make(assets, key);
        lock (gate)
        {
            if (known.GetValueOrDefault(key)?.TryGetTarget(out var found) == true)
                return Touch(found);

            ForgetCollected();
            known[key] = new WeakReference<T>(made);
            return Touch(made);
        }
    }

    T Touch(T item)
    {
        if (recent.Count == 0 || recent[0] != item)
        {
            recent.Remove(item);
            recent.Insert(0, item);
            if (recent.Count > kept)
                recent.RemoveAt(kept);
        }

        return item;
    }

    void ForgetCollected()
    {
        foreach (var (key, weak) in known)
        {
            if (!weak.TryGetTarget(out _))
                known.Remove(key);
        }
    }
}
