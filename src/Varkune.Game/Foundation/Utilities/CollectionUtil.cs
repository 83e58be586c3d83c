using System.Collections;

namespace Varkune.Game.Foundation;

/// <summary>Small operations on collections. Those that share a name with one of LINQ's are not extensions.</summary>
public static partial class CollectionUtil
{
    public static string Join(IEnumerable<string> values, string separator) => string.Join(separator, values);

    public static bool IsNullOrEmpty<T>(this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };

    public static void Set<K, V>(this IDictionary<K, V> dictionary, K key, V value) => dictionary[key] = value;

    public static V? Get<K, V>(this IDictionary<K, V> dictionary, K key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static T? Get<T>(IReadOnlyCollection<T>? collection, int index) =>
        Required(collection).ElementAtOrDefault(index);

    /// <summary>The key's value, which is made and stored if it is missing.</summary>
    public static V GetAndAdd<K, V>(this IDictionary<K, V> dictionary, K key)
        where V : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new V();

    public static void AddPairs<K, V>(this IDictionary<K, V> dictionary, IDictionary<K, V> source) =>
        ForEach(source, pair => dictionary[pair.Key] = pair.Value);

    /// <summary>The elements of one type in an enumerator and, depth first, in the enumerators it yields.</summary>
    public static IEnumerable<T> Collect<T>(IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
        {
            if (enumerator.Current is T match)
                yield return match;
            if (enumerator.Current is not IEnumerator inner)
                continue;

            foreach (var nested in Collect<T>(inner))
                yield return nested;
        }
    }

    public static bool Contains<T>(IEnumerable<T> source, Func<T, bool> function) => source.Any(function);

    public static int Count<T>(IReadOnlyCollection<T>? collection, Func<T, bool> filter) =>
        collection?.Count(filter) ?? 0;

    public static void ForEach<T>(this IEnumerable<T>? collection, Action<T> function)
    {
        foreach (var element in collection ?? [])
            function(element);
    }

    /// <summary>The first element with the greatest key.</summary>
    public static T? GetMax<T, TKey>(this IEnumerable<T>? collection, Func<T, TKey> filter)
        where TKey : INumber<TKey>, IMinMaxValue<TKey> =>
        Best(collection, filter, TKey.MinValue, (key, best) => key > best);

    /// <summary>The first element with the smallest key.</summary>
    public static T? GetMin<T, TKey>(this IEnumerable<T>? collection, Func<T, TKey> filter)
        where TKey : INumber<TKey>, IMinMaxValue<TKey> =>
        Best(collection, filter, TKey.MaxValue, (key, best) => key < best);

    public static int IndexOf<T>(T[]? array, T value) =>
        array is { Length: > 0 }
            ? Array.IndexOf(array, value)
            : throw new NullReferenceException("Array is null or empty");

    /// <summary>A copy without the pairs that meet a condition.</summary>
    public static Dictionary<K, V>? RemoveAll<K, V>(
        IDictionary<K, V>? dictionary,
        Func<KeyValuePair<K, V>, bool> condition
    )
        where K : notnull => dictionary?.Where(pair => !condition(pair)).ToDictionary();

    /// <summary>A copy with two elements exchanged.</summary>
    public static List<T> Swap<T>(IReadOnlyCollection<T>? collection, int from, int to)
    {
        var copy = Required(collection).ToArray();
        (copy[from], copy[to]) = (copy[to], copy[from]);
        return [.. copy];
    }

    public static Dictionary<K, V> ToDictionary<K, V>(IEnumerable<KeyValuePair<K, V>> collection)
        where K : notnull => new(collection);

    public static List<T> ToList<T>(Func<IEnumerator<T>> enumeratorFunc) => ToList(enumeratorFunc());

    /// <summary>The remaining elements. The enumerator is then rewound, if it can be.</summary>
    public static List<T> ToList<T>(IEnumerator<T> enumerator)
    {
        List<T> elements = [];
        while (enumerator.MoveNext())
            elements.Add(enumerator.Current);

        try
        {
            enumerator.Reset();
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException)
        {
            // Iterator methods cannot be rewound.
        }

        return elements;
    }

    static IReadOnlyCollection<T> Required<T>(IReadOnlyCollection<T>? collection) =>
        collection ?? throw new NullReferenceException("Collection is null");

    static T? Best<T, TKey>(IEnumerable<T>? collection, Func<T, TKey> keyOf, TKey bestKey, Func<TKey, TKey, bool> beats)
    {
        T? best = default;
        foreach (var element in collection ?? [])
        {
            var key = keyOf(element);
            if (beats(key, bestKey))
                (best, bestKey) = (element, key);
        }

        return best;
    }
}
