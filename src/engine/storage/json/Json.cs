using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillo.Engine;

/// <summary>
/// Compact JSON of plain objects: their public fields, inherited ones first. Reading ignores unknown keys and leaves
/// a field without a key, or with a null that it does not allow, at its initial value; but a <c>required</c> field
/// without a value, a <c>[JsonRequired]</c> one without its key and a <see cref="NeverNegativeAttribute"/> one below
/// zero make the text unreadable.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Strict = Options(fillGaps: false);
    private static readonly JsonSerializerOptions Filling = Options(fillGaps: true);

    public static string Write(object? model) => JsonSerializer.Serialize(model, Strict);

    /// <summary>The object that a text holds; null for a blank text.</summary>
    /// <param name="fillGaps">Gives a <c>required</c> field that the text lacks an empty object.</param>
    /// <exception cref="JsonException">The text is malformed, has a value of another type or lacks one.</exception>
    public static T? Read<T>(string? text, bool fillGaps = false)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, fillGaps ? Filling : Strict);

    private static JsonSerializerOptions Options(bool fillGaps) => new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteFloatConverter(), new Int2Converter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { new FieldContract(fillGaps).Apply } },
    };
}
