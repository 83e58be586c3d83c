namespace Varkune.Game.Foundation;

// Random picks and orders. They draw from the world's source, so that one seed gives one game.
public static partial class CollectionUtil
{
    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int RandomInt(int minNum, int maxNum) => Rng.Range(minNum, maxNum);

    public static T? GetRandom<T>(this IEnumerable<T>? collection) =>
        collection?.ToArray() is { Length: > 0 } elements ? elements[RandomInt(0, elements.Length)] : default;

    /// <summary>So many different elements, or all there are, in the collection's order.</summary>
    public static List<T> GetRandom<T>(this IEnumerable<T>? collection, int count)
    {
        var elements = collection?.ToList() ?? [];
        if (count >= elements.Count)
            return elements;

        HashSet<int> picked = [];
        while (picked.Count < count)
            picked.Add(RandomInt(0, elements.Count));
        return [.. elements.Where((_, index) => picked.Contains(index))];
    }

    /// <summary>Shuffles a list in place.</summary>
    public static IList<T> Shuffle<T>(IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = RandomInt(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }

        return ts;
    }

    /// <summary>A copy in a random order in which no element keeps its place.</summary>
    public static List<T>? Unsort<T>(IEnumerable<T>? collection)
    {
        if (collection?.ToList() is not { } copy)
            return null;

        for (var k = copy.Count - 1; k > 0; k--)
        {
            var j = RandomInt(0, k);
            (copy[k], copy[j]) = (copy[j], copy[k]);
        }

        return copy;
    }

    /// <inheritdoc cref="Unsort{T}"/>
    public static Dictionary<K, V>? Unsort<K, V>(IDictionary<K, V>? dictionary)
        where K : notnull => Unsort(dictionary?.AsEnumerable())?.ToDictionary();
}
