using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillo.Engine;

/// <summary>Keeps floats finite: JSON has no form for the others, and a stray value must not stop a save.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Finite(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Finite(value));

    private static float Finite(float value) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
}
