namespace Quillo.Common;

/// <summary>A list-backed table in which setting a new key appends it.</summary>
public sealed class SerializableDictionary<T1, T2> : AListDictionary<T1, T2, SerializableDictionaryElement<T1, T2>>
    where T1 : notnull
{
    /// <summary>The value of a key; the default value when the key is absent.</summary>
    [System.Diagnostics.CodeAnalysis.MaybeNull]
    public T2 this[T1 t1]
    {
        get => GetElementKey(t1) is { } element ? element.value : default;
        set => SetElement(t1, value);
    }

    public override void SetElement(T1 key, T2 value)
    {
        if (GetElementKey(key) is { } element)
        {
            element.value = value;
        }
        else
        {
            elementList.Add(NewElement(key, value));
        }
    }

    protected override SerializableDictionaryElement<T1, T2> NewElement(T1 key, T2 value) => new(key, value);
}
