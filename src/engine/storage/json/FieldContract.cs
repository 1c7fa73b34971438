/*
 * Rewrites the serialiser's contract for a type so that its JSON consists of fields alone, with
 * checks wrapped around their setters. Apply rebuilds the property list, and the wrapped setters
 * then run as each value is read. Fields with the required keyword are checked by Complete after
 * the whole object is read, since only then is it known which are still null. The fillGaps flag
 * decides whether such a gap is filled or refused.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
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

        // A copy, because the list itself is emptied and refilled in the loop; a member that is
        // not a field is thereby left out of the JSON.
        var members = type.Properties.ToArray();
        var required = new List<FieldInfo>();
        type.Properties.Clear();
        foreach (var member in members)
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                continue;
            }

            // [JsonRequired] asks only for the key, which may hold null; the keyword asks for a value too.
            var isKeyOnly = field.IsDefined(typeof(JsonRequiredAttribute));
            if (member.IsRequired && !isKeyOnly)
            {
                required.Add(field);
            }

            // This turns off the serialiser's own check for keyword fields, which would throw on
            // an absent key before Complete could fill it. With fillGaps, a [JsonRequired] key may
            // be absent too.
            member.IsRequired = isKeyOnly && !fillGaps;
            member.Order = Depth(field.DeclaringType);
            member.Set = field.IsDefined(typeof(NeverEmptyAttribute)) ? NonEmpty(field, member.Set) : Tolerant(member);
            if (field.IsDefined(typeof(NeverNegativeAttribute)))
            {
                member.Set = NonNegative(field, member.Set);
            }

            type.Properties.Add(member);
            if (field.GetCustomAttribute<AlsoReadAttribute>() is { } alias)
            {
                var reader = type.CreateJsonPropertyInfo(field.FieldType, alias.Key);
                // The second key shares the checked setter and gets no getter, which is why it is
                // never written.
                reader.Set = member.Set;
                type.Properties.Add(reader);
            }
        }

        if (required.Count > 0)
        {
            type.OnDeserialized = model => Complete(model, required);
        }
    }

    /// <summary>
    /// Lower orders are written first, so inherited fields precede a class's own: object counts 1,
    /// a class directly under it 2, its subclass 3.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    // Serialisers differ in how they write an unset text or list, so null and "" mean the same here.
    private static Action<object, object?>? Tolerant(JsonPropertyInfo member)
    {
        if (member.Set is not { } set || member.PropertyType.IsValueType)
        {
            return member.Set;
        }

        var allowsNull = member.IsSetNullable;
        return (model, value) =>
        {
            // A nullable field turns "" into null; any other ignores null and keeps what its
            // initialiser gave it, while "" is stored as it is.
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

    private static Action<object, object?>? NonEmpty(FieldInfo field, Action<object, object?>? set) =>
        set is null ? null : (model, value) =>
        {
            // Null is let through here; for a field with the required keyword, Complete deals with
            // it afterwards.
            if (value is "")
            {
                throw new JsonException($"{model.GetType().Name} has an empty {field.Name}.");
            }

            set(model, value);
        };

    private static Action<object, object?>? NonNegative(FieldInfo field, Action<object, object?>? set) =>
        set is null ? null : (model, value) =>
        {
            // Each pattern matches its own boxed type, int, float or long: -1 throws, while 0
            // passes.
            if (value is < 0 or < 0f or < 0L)
            {
                throw new JsonException($"{model.GetType().Name} has {field.Name} {value}, below zero.");
            }

            set(model, value);
        };

    private void Complete(object model, List<FieldInfo> required)
    {
        foreach (var field in required)
        {
            if (field.GetValue(model) is not null)
            {
                continue;
            }

            // A text has no empty form that could stand in for a missing one.
            if (!fillGaps || field.FieldType == typeof(string))
            {
                throw new JsonException($"{model.GetType().Name} lacks \"{field.Name}\".");
            }

            // Needs a type with a public parameterless constructor, such as a List, which starts
            // out empty.
            field.SetValue(model, Activator.CreateInstance(field.FieldType));
        }
    }
}
