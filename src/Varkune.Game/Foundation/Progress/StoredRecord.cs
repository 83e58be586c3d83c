using System.Text.Json;

namespace Varkune.Game.Foundation;

/// <summary>Records kept as JSON texts in the key-value store. A damaged one is set aside, never overwritten.</summary>
public static class StoredRecord
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The record under a key; null when there is none, or none that its readers can use.</summary>
    public static T? Read<T>(string key, Func<T, bool> isUsable)
        where T : class
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return null;

        try
        {
            if (JsonSerializer.Deserialize<T>(text, Options) is { } record && isUsable(record))
                return record;

            SetAside(key, "it is incomplete or out of range");
        }
        catch (JsonException exception)
        {
            SetAside(key, exception.Message);
        }

        return null;
    }

    public static void Write<T>(string key, T record) =>
        Prefs.SetString(key, JsonSerializer.Serialize(record, Options));

    /// <summary>Writes a record and flushes the store.</summary>
    public static void Save<T>(string key, T record)
    {
        Write(key, record);
        Prefs.Flush();
    }

    /// <summary>Moves a key's text to the first free of "key.damaged", "key.damaged2" and so on.</summary>
    public static void SetAside(string key, string reason)
    {
        var aside = $"{key}.damaged";
        for (var copy = 2; Prefs.HasKey(aside); copy++)
            aside = $"{key}.damaged{copy}";

        Prefs.SetString(aside, Prefs.GetString(key));
        Prefs.DeleteKey(key);
        Prefs.Flush();
        Log.Warning(
            $"The saved \"{key}\" cannot be used and starts afresh. It is kept as \"{aside}\". Cause: {reason}"
        );
    }
}
