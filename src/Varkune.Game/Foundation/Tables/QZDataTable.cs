namespace Varkune.Game.Foundation;

/// <summary>A read-only table of rows, addressed by index or by a whole-number key.</summary>
public abstract class QZDataTable<T>
    where T : class
{
    public required IReadOnlyList<T> records { get; init; }

    /// <summary>The first row with that key.</summary>
    public T? GetRecord(int key) => records.Where((_, row) => KeyOf(row) == key).FirstOrDefault();

    /// <summary>Every row with that key, in table order; null when there is none.</summary>
    public List<T>? GetRecords(int key) =>
        records.Where((_, row) => KeyOf(row) == key).ToList() is { Count: > 0 } found ? found : null;

    /// <summary>A row's key: its index, unless the table has a key column.</summary>
    protected virtual int KeyOf(int row) => row;
}
