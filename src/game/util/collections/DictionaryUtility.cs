namespace Fennick.General;

/// <summary>Adds to and reads dictionaries without minding whether a key is present.</summary>
public static class DictionaryUtility
{
    public static bool AddIfHasnt<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value);

    public static TValue Get<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}
