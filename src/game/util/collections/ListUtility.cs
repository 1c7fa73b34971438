/*
 * Extension methods for lists, built on a few small ones: HasIndex is the bounds test behind GetAt
 * and TryFind, GetRandomIndex draws for the random getters, and Move does the work of MoveToLast.
 * Adding, removing, moving and shuffling change the given list in place, while the rest only read
 * it. Nothing is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fennick.General;

/// <summary>Looks up, changes, compares and prints lists.</summary>
public static class ListUtility
{
    /// <summary>On a list of integers, name the last argument to choose between the two forms.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetAt<T>(this IReadOnlyList<T> list, int index, T? defaultValue) =>
        list.HasIndex(index) ? list[index] : defaultValue;

    /// <summary>
    /// The fallback is itself a position and is not checked: on three elements, index 5 with
    /// default 0 reads the first, but an empty list throws.
    /// </summary>
    public static T GetAt<T>(this IReadOnlyList<T> list, int index, int defaultIndex) =>
        list[list.HasIndex(index) ? index : defaultIndex];

    /// <summary>
    /// Counts back from the end, so 0 is the last element; with four elements, 1 reads index 2.
    /// </summary>
    public static T GetLast<T>(this IReadOnlyList<T> list, int indexFromLast = 0) =>
        list[list.Count - 1 - indexFromLast];

    public static T GetLastStruct<T>(this IReadOnlyList<T> list, int indexFromLast = 0) where T : struct =>
        list.GetLast(indexFromLast);

    public static void AddIfHasnt<T>(this IList<T> list, T itemToAdd)
    {
        if (!list.Contains(itemToAdd))
        {
            list.Add(itemToAdd);
        }
    }

    public static void AddIfHasnt<T>(this IList<T> list, IReadOnlyList<T> listToAdd)
    {
        // Each item is checked against the list as it grows, so a duplicate within the added items
        // goes in once.
        foreach (var item in listToAdd)
        {
            list.AddIfHasnt(item);
        }
    }

    public static T? GetRandomElement<T>(this IReadOnlyList<T> list) where T : class =>
        list.IsEmpty() ? null : list[list.GetRandomIndex()];

    /// <summary>
    /// An empty list gives 0, which is no valid index there: GetRandomElement tests for emptiness
    /// first, whereas GetRandomStruct throws.
    /// </summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => list.IsEmpty() ? 0 : Rng.Range(0, list.Count);

    public static T GetRandomStruct<T>(this IReadOnlyList<T> list) where T : struct => list[list.GetRandomIndex()];

    public static T GetRandomEnum<T>(this IReadOnlyList<T> list) where T : struct, Enum => list.GetRandomStruct();

    public static void RemoveIfHas<T>(this IList<T> list, T removeValue) => list.Remove(removeValue);

    public static void RemoveLast<T>(this IList<T> list) => list.RemoveAt(list.Count - 1);

    /// <summary>Removes the elements that are null or print as "null".</summary>
    public static void RemoveNulls<T>(this IList<T> list)
    {
        // Runs backwards, because a removal shifts only the elements behind it, which have been
        // checked already.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not { } element || element.ToString() == "null")
            {
                list.RemoveAt(i);
            }
        }
    }

    public static bool IsEmpty<T>(this IReadOnlyList<T> list) => list.Count == 0;

    /// <summary>Moves an element that is present; the index counts in the list without it.</summary>
    public static void Move<T>(this IList<T> list, T item, int toIndex)
    {
        // An absent item is not inserted, and of several equal ones only the first moves.
        if (list.Remove(item))
        {
            list.Insert(toIndex, item);
        }
    }

    /// <summary>
    /// The count is read before the removal, so one less is the end of the shortened list: moving a
    /// in [a, b, c] inserts at 2 into [b, c].
    /// </summary>
    public static void MoveToLast<T>(this IList<T> list, T item) => list.Move(item, list.Count - 1);

    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index, [MaybeNullWhen(false)] out T item)
    {
        var has = list.HasIndex(index);
        item = has ? list[index] : default;
        return has;
    }

    /// <summary>Whether the list holds this very object; an equal one does not count.</summary>
    public static bool Has<T>(this IReadOnlyList<T> list, T targetItem) where T : class =>
        list.Contains<object>(targetItem, ReferenceEqualityComparer.Instance);

    /// <summary>
    /// No match gives index -1, which HasIndex rejects; a matching element that is null also counts
    /// as not found.
    /// </summary>
    public static bool TryFind<T>(this List<T> list, Predicate<T> match, [NotNullWhen(true)] out T? result) =>
        list.HasIndex(list.FindIndex(match), out result) && result is not null;

    public static bool TryFindIndex<T>(this List<T> list, Predicate<T> match, out int result)
    {
        result = list.FindIndex(match);
        return result >= 0;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Fixes one place per round from the end, drawing from those up to and including it, so an
        // element may stay where it is.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>
    /// Order and length count, and elements are compared by their default equality.
    /// </summary>
    public static bool IsEqual<T>(this IReadOnlyList<T> list, IReadOnlyList<T> otherList) =>
        list.SequenceEqual(otherList);

    /// <summary>Each element on a new line of its own, after a dash.</summary>
    public static string ListToString<T>(this IReadOnlyList<T> list) =>
        string.Concat(list.Select(element => $"\n- {element}"));
}
