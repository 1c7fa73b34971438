using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillo.Tests;

/// <summary>
/// Save records whose every field, to the last nested one, holds a value of its own that differs from its default,
/// so that a field which a conversion or a comparison leaves out shows.
/// </summary>
public sealed class Filled
{
    private static readonly DateTime Start = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Local);

    private int next;

    /// <param name="seed">Where the values begin: fillers of two seeds make records that differ in every field.</param>
    public Filled(int seed = 0) => next = seed;

    public static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    public T Make<T>() => (T)Make(typeof(T));

    public object Make(Type type)
    {
        var record = type.GetConstructor(Type.EmptyTypes) is { } constructor
            ? constructor.Invoke(null)
            : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            field.SetValue(record, ValueFor(field, field.GetValue(record)));
        }

        return record;
    }

    /// <summary>A new value for a field, unlike the one that it holds.</summary>
    public object? ValueFor(FieldInfo field, object? current) =>
        field.FieldType == typeof(bool) ? !(bool)current!
        : field.FieldType == typeof(long) && field.Name.EndsWith("Binary", StringComparison.Ordinal)
            ? Start.AddSeconds(++next * 61).ToBinary()
        : field.FieldType == typeof(float) && field.Name.EndsWith("Volume", StringComparison.Ordinal)
            ? 1f / (2 + ++next)
        : Value(field.FieldType);

    private object Value(Type type)
    {
        ++next;
        return type switch
        {
            _ when type == typeof(int) => next,
            _ when type == typeof(long) => 1000L * next,
            _ when type == typeof(float) => next + 0.5f,
            _ when type == typeof(bool) => next % 2 == 0,

            // Zero-padded, so that files listed by name come back in the order in which they were made.
            _ when type == typeof(string) => $"v{next:D5}",
            _ when type == typeof(DateTime) => new DateTime(2026, 4, 1, 0, 0, 0).AddSeconds(next * 3671),
            _ when type == typeof(Int2) => new Int2(next, next + 1),
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => ListOf(type),
            _ => Make(type),
        };
    }

    private IList ListOf(Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        list.Add(Value(type.GetGenericArguments()[0]));
        list.Add(Value(type.GetGenericArguments()[0]));
        return list;
    }
}
