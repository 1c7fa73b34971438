/*
 * Compares two tables, SerializableDictionary and its near twin SeriarizableDictionary, which keep
 * their entries in a public elementList. Since that list can be filled without going through Add,
 * duplicate keys and even a null list have to be coped with. The tests settle which duplicate
 * answers, in which direction walks go and where the twins part ways. Authored builds the
 * prefilled tables that most of them start from.
 */
namespace Quillo.Tests;

public sealed class TableTests
{
    [Fact]
    public void AnAuthoredTableAnswersItsFirstMatchButWalksFromTheEnd()
    {
        var table = Authored(("x", 1), ("y", 2), ("x", 3));

        Assert.Equal((1, 1), (table.GetElement(key: "x")?.value, table["x"]));
        // Search starts at the end and so meets the second "x", while lookup by key starts at the
        // front.
        Assert.Equal(3, table.Search(entry => entry.key == "x")?.value);
        Assert.Equal([3, 2, 1], table.FindAllElement(_ => true).Select(entry => entry.value));

        Assert.True(table.RemoveKey("x"));
        // Only the first "x" was removed; the later one now answers for that key.
        Assert.Equal([("y", 2), ("x", 3)], table.elementList.Select(entry => (entry.key, entry.value)));
        Assert.False(table.RemoveKey("X"));
        Assert.Null(table.GetElement(key: "X"));
    }

    [Fact]
    public void AddKeepsWhatIsThereWhileSettingAppendsOnlyInTheFirstTwin()
    {
        var table = Authored(("a", 5));
        var twin = new SeriarizableDictionary<string, int>();
        twin.Add("a", 5);

        Assert.False(table.Add("a", 1) || twin.Add("a", 1));
        Assert.Equal((5, 5), (table["a"], twin.GetElement(key: "a")?.value));

        table.SetElement("a", 1);
        twin.SetElement("a", 1);
        // Both tables overwrite "a", but for the missing "b" the first appends an entry and the
        // second silently does nothing.
        table["b"] = 2;
        twin.SetElement("b", 2);

        Assert.Equal([("a", 1), ("b", 2)], table.elementList.Select(entry => (entry.key, entry.value)));
        Assert.Equal([("a", 1)], twin.elementList.Select(entry => (entry.key, entry.value)));
    }

    [Fact]
    public void AWalkMayRemoveTheEntryItIsGiven()
    {
        var table = Authored(("a", 1), ("b", 2), ("c", 3));
        List<string> visited = [];

        table.ForEach(entry =>
        {
            visited.Add(entry.key);
            // Removing while walking works because the walk goes backwards: taking out "c" at
            // index 2 leaves "b" and "a" at indices 1 and 0, still to be visited.
            table.RemoveKey(entry.key);
        });

        Assert.Equal(["c", "b", "a"], visited);
        Assert.Equal(0, table.Count);
    }

    [Fact]
    public void AMissingKeyGivesTheDefaultEverywhere()
    {
        var times = new SerializableDictionary<int, float>();
        var items = new SeriarizableDictionary<string, object>();

        Assert.Equal(0f, times[7]);
        Assert.Empty(times.FindAllElement(_ => true));
        // The chain is null only if all three lookups are, so one assertion covers an index too
        // high, an index below zero and a search.
        Assert.Null(times.GetFromIndex(0) ?? times.GetFromIndex(-1) ?? times.Search(_ => true));
        Assert.False(items.TryGetElement("gem", out var item));
        Assert.Null(item);

        // A table whose list is null must still answer, and RemoveKey puts a new list in place.
        times.elementList = null!;
        Assert.False(times.RemoveKey(7));
        Assert.NotNull(times.elementList);
    }

    [Fact]
    public void AReverseLookupFindsTheVeryObjectAndItsFirstKey()
    {
        object pickaxe = new(), vehicle = new();
        var products = new SeriarizableDictionary<string, object?>();
        products.Add("none", null);
        products.Add("pickaxe", pickaxe);
        products.Add("pickaxe_again", pickaxe);

        Assert.True(products.TryGetElementKey(pickaxe, out var key));
        Assert.Equal("pickaxe", key);
        // A null object is not found even though "none" holds null, and the failed lookup resets
        // key from its earlier "pickaxe".
        Assert.False(products.TryGetElementKey(vehicle, out key) || products.TryGetElementKey(null, out key));
        Assert.Null(key);
        Assert.True(products.TryGetElement("pickaxe", out var found));
        Assert.Same(pickaxe, found);
    }

    /// <summary>
    /// Fills the list directly because Add refuses a key that is already there, and some tests need
    /// duplicates.
    /// </summary>
    private static SerializableDictionary<string, int> Authored(params (string Key, int Value)[] entries)
    {
        var table = new SerializableDictionary<string, int>();
        table.elementList.AddRange(entries.Select(entry => new SerializableDictionaryElement<string, int>(entry.Key, entry.Value)));
        return table;
    }
}
