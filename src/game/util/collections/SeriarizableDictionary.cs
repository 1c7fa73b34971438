using System.Diagnostics.CodeAnalysis;

/// <summary>A list-backed table that can be looked up both ways, and in which setting a new key does nothing.</summary>
public sealed class SeriarizableDictionary<T1, T2> : AListDictionary<T1, T2, SeriarizableDictionaryElement<T1, T2>>
    where T1 : notnull
{
    public bool TryGetElement(T1? key, [MaybeNullWhen(false)] out T2 element)
    {
        var found = GetElement(key: key);
        element = found is null ? default : found.value;
        return found is not null;
    }

    public bool TryGetElementKey(T2? value, [MaybeNullWhen(false)] out T1 key)
    {
        var found = GetElement(value: value);
        key = found is null ? default : found.key;
        return found is not null;
    }

    protected override SeriarizableDictionaryElement<T1, T2> NewElement(T1 key, T2 value) => new(key, value);
}
