/*
 * Reads and writes a Sweep as JSON, and refuses any number that is not above zero, because
 * Sweep.At divides by the length and raises the ratio of the two frequencies to a power.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkune.Engine.Audio;

/// <summary>A sweep is written as [from, to, seconds], or as one number when it stands still.</summary>
sealed class SweepConverter : JsonConverter<Sweep>
{
    public override Sweep Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var numbers =
            reader.TokenType == JsonTokenType.Number
                ? [reader.GetSingle()]
                : JsonSerializer.Deserialize<float[]>(ref reader, options);
        // A lone [440] passes just as a bare 440 does: both give zero seconds, for which At
        // returns To before it would divide.
        return numbers switch
        {
            [> 0 and var still] => new Sweep(still, still, 0),
            [> 0 and var from, > 0 and var to, > 0 and var seconds] => new Sweep(from, to, seconds),
            _ => throw new JsonException("a sweep is a number or [from, to, seconds], all above zero"),
        };
    }

    public override void Write(Utf8JsonWriter writer, Sweep value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new[] { value.From, value.To, value.Seconds }, options);
}
