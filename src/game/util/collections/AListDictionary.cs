namespace Quillo.Common;

/// <summary>
/// A table whose whole state is one ordered list of entries. Lookups take the first match; <see cref="Search"/>,
/// <see cref="ForEach"/> and <see cref="FindAllElement"/> walk from the end.
/// </summary>
public abstract class AListDictionary<T1, T2, TElement>
    where T1 : notnull
    where TElement : AListDictionaryElement<T1, T2>
{
    public List<TElement> elementList = [];

    public delegate bool CheckCallback(TElement element);

    public int Count => elementList.Count;

    public string? GetString_KeyInList(T1 key) => key.ToString();

    public string? GetString_ValueInList(T2 value) => value?.ToString();

    /// <summary>Appends the entry itself, unless its key is present.</summary>
    public bool Add(TElement item)
    {
        if (ContainsKey(item.key))
        {
            return false;
        }

        elementList.Add(item);
        return true;
    }

    public bool Add(T1 key, T2 value) => Add(NewElement(key, value));

    public bool RemoveKey(T1 key)
    {
        // A deserialiser may leave the list out.
        elementList ??= [];
        return GetElementKey(key) is { } element && elementList.Remove(element);
    }

    public TElement? GetFromIndex(int index) => index >= 0 && index < Count ? elementList[index] : null;

    public TElement? GetElement(T1? key) => GetElementKey(key);

    public bool ContainsKey(T1? key) => GetElementKey(key) is not null;

    public TElement? GetElementKey(T1? key)
    {
        foreach (var element in elementList)
        {
            if (EqualityComparer<T1>.Default.Equals(element.key, key))
            {
                return element;
            }
        }

        return null;
    }

    public TElement? GetElement(T2? value)
    {
        foreach (var element in elementList)
        {
            if (element.value is not null && EqualityComparer<T2>.Default.Equals(element.value, value))
            {
                return element;
            }
        }

        return null;
    }

    public TElement? Search(Predicate<TElement> predicate) => elementList.FindLast(predicate);

    /// <summary>Changes the value of a key that is present.</summary>
    public virtual void SetElement(T1 key, T2 value) => GetElementKey(key)?.value = value;

    /// <summary>Visits the entries last to first, so the callback may remove the one that it is given.</summary>
    public void ForEach(Action<TElement> callback)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            callback(elementList[i]);
        }
    }

    public List<TElement> FindAllElement(CheckCallback checkCallback) =>
        [.. Enumerable.Reverse(elementList).Where(checkCallback.Invoke)];

    protected abstract TElement NewElement(T1 key, T2 value);
}
