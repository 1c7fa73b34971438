using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillo.Engine;

/// <summary>Teaches the serialiser the rules of <see cref="Json"/>, one type at a time.</summary>
internal sealed class FieldContract(bool fillGaps)
{
    public void Apply(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var members = type.Properties.ToArray();
        var required = new List<FieldInfo>();
        type.Properties.Clear();
        foreach (var member in members)
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                continue;
            }

            if (member.IsRequired)
            {
                required.Add(field);
            }

            member.IsRequired = false;
            member.Order = Depth(field.DeclaringType);
            member.Set = Tolerant(member);
            type.Properties.Add(member);
            if (field.GetCustomAttribute<AlsoReadAttribute>() is { } alias)
            {
                var reader = type.CreateJsonPropertyInfo(field.FieldType, alias.Key);
                reader.Set = member.Set;
                type.Properties.Add(reader);
            }
        }

        if (required.Count > 0)
        {
            type.OnDeserialized = model => Complete(model, required);
        }
    }

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    // Serialisers differ in how they write an unset text or list, so null and "" mean the same here.
    private static Action<object, object?>? Tolerant(JsonPropertyInfo member)
    {
        if (member.Set is not { } set || member.PropertyType.IsValueType)
        {
            return member.Set;
        }

        bool allowsNull = member.IsSetNullable;
        return (model, value) =>
        {
            if (allowsNull)
            {
                set(model, value is "" ? null : value);
            }
            else if (value is not null)
            {
                set(model, value);
            }
        };
    }

    private void Complete(object model, List<FieldInfo> required)
    {
        foreach (var field in required)
        {
            if (field.GetValue(model) is not null)
            {
                continue;
            }

            if (!fillGaps)
            {
                throw new JsonException($"{model.GetType().Name} lacks \"{field.Name}\".");
            }

            field.SetValue(model, Activator.CreateInstance(field.FieldType));
        }
    }
}
