/*
 * Converts by way of a private Pair, whose field names become the JSON keys.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillo.Engine;

/// <summary>Stores an <see cref="Int2"/> under the keys "x" and "y".</summary>
internal sealed class Int2Converter : JsonConverter<Int2>
{
    public override Int2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var pair = JsonSerializer.Deserialize<Pair>(ref reader, options);
        return new Int2(pair.x, pair.y);
    }

    public override void Write(Utf8JsonWriter writer, Int2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Pair { x = value.X, y = value.Y }, options);

    /// <summary>
    /// Holds its values in fields, which the serializer skips unless the options have IncludeFields
    /// on, as those in Json do.
    /// </summary>
    private struct Pair
    {
        public int x;
        public int y;
    }
}
