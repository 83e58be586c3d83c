using System.Text.Encodings.Web;
using System.Text.Json;

namespace Varkune.Engine.Storage;

/// <summary>A save is one JSON object whose values are whole numbers or texts.</summary>
static class SaveFormat
{
    // The texts hold JSON and XML of their own, which the default escaping would make unreadable.
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }

    /// <summary>The values, or null when the bytes are anything but a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            return document
                .RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
}
