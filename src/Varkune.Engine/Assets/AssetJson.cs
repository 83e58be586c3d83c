/*
 * Supplies the options with which AssetLibrary.Load reads JSON, and the two converters that those
 * options register. An unknown or repeated member, or a malformed vector or colour, raises a
 * JsonException, which Load turns into an AssetException naming the file. The converters apply
 * wherever a Vector2 or Color occurs, at any depth.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkune.Engine.Assets;

/// <summary>How asset files are read: strictly, with enumerations by name, vectors as [x, y] and colours as "#rrggbb".</summary>
public static class AssetJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters =
            {
                new JsonStringEnumConverter(allowIntegerValues: false),
                new VectorConverter(),
                new ColorConverter(),
            },
        };

    sealed class VectorConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Exactly two numbers match: [3, 4] gives (3, 4), while null, [3] and [3, 4, 5] throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }

    sealed class ColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Thrown without a message, so that the serializer supplies its own along with the path,
        /// which Load reports.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
