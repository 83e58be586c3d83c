using Serilog;

namespace Varkune.Engine.Storage;

/// <summary>Whole numbers and texts by key. A flush saves, at the end of its step, everything that step wrote.</summary>
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, object> values = [];
    readonly SaveWriter? writer;
    bool hasChanges;
    bool isFlushDue;

    /// <summary>Opens the store of a data folder or, given none, one that lives in memory.</summary>
    /// <exception cref="StorageException">The folder is in use, or cannot be read or written.</exception>
    internal KeyValueStore(string? dataFolder, ILogger logger)
    {
        if (dataFolder is null)
            return;

        var folder = new SaveFolder(dataFolder);
        try
        {
            values = folder.Read(logger);
            if (values.Count == 0)
                DamagedSaves = folder.SetAside;
        }
        catch (StorageException)
        {
            folder.Dispose();
            throw;
        }

        writer = new SaveWriter(folder);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Where the damaged saves went when none could be read and the store began empty; else none.</summary>
    public IReadOnlyList<string> DamagedSaves { get; } = [];

    /// <inheritdoc cref="SaveWriter.Failure"/>
    internal string? Failure => writer?.Failure;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    public void Flush() => isFlushDue = true;

    /// <summary>Saves whatever is left, flushed or not, and waits until it is on disk.</summary>
    public void Dispose()
    {
        hasChanges |= Failure is not null;
        Flush();
        Commit();
        writer?.Dispose();
    }

    /// <summary>Lets go of the folder with only what was committed; the rest is lost, as in a crash.</summary>
    internal void Abandon() => writer?.Dispose();

    internal void Commit()
    {
        if (isFlushDue && hasChanges)
        {
            writer?.Enqueue(new Dictionary<string, object>(values));
            hasChanges = false;
        }

        isFlushDue = false;
    }

    void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
