namespace Quillo.Common;

/// <summary>Draws from a list without putting back.</summary>
public static class ListExtensions
{
    /// <summary>Lazily gives <paramref name="n"/> distinct elements in random order, or all that there are.</summary>
    public static IEnumerable<T> GetRandom<T>(this IReadOnlyList<T> collection, int n)
    {
        if (collection.Count < n)
        {
            Log.Error("n is bigger than collection count");
        }

        var pool = Enumerable.Range(0, collection.Count).ToList();
        for (var drawn = 0; drawn < n && pool.Count > 0; drawn++)
        {
            var place = Rng.Range(0, pool.Count);
            var index = pool[place];
            pool.RemoveAt(place);
            yield return collection[index];
        }
    }
}
