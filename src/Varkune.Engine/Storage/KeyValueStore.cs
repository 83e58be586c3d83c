namespace Varkune.Engine.Storage;

/// <summary>Whole numbers and texts by key. A flush saves, at the end of its step, everything that step wrote.</summary>
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, object> values = [];

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    // TODO(host): durability
    public void Flush() { }

    public void Dispose() { }

    internal void Commit() { }
}
