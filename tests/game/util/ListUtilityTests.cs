/*
 * Exercises the list extensions on small lists whose contents make the edge cases visible: nulls,
 * duplicates, indices out of range and equal but distinct strings. xUnit builds the class anew for
 * each test, so each has its own Headless application, which also records what the code logs. The
 * draw test relies on that log to see when a fault is raised.
 */
namespace Quillo.Tests;

public sealed class ListUtilityTests : IDisposable
{
    private readonly Headless app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void FindingAnswersTrueOnlyForAMatch()
    {
        List<(string, int)> pairs = [("a", 1)];
        List<string?> names = ["a", null, "b"];

        Assert.False(pairs.TryFind(pair => pair.Item1 == "z", out _));
        Assert.True(pairs.TryFind(pair => pair.Item1 == "a", out var pair) && pair == ("a", 1));
        // The predicate does match the null entry, but a null result counts as not found.
        Assert.False(names.TryFind(name => name is null, out var nothing));
        Assert.Null(nothing);
        Assert.True(names.TryFind(name => name == "b", out var b) && b == "b");
        Assert.False(names.TryFindIndex(name => name == "z", out var index));
        Assert.Equal(-1, index);
    }

    [Fact]
    public void ListsAreReadAndReshapedWithoutSurprises()
    {
        List<string> quests = ["q0", "q1", "q2"];

        // For i = 2 the index 3 is out of range, so defaultIndex 2 answers "q2" a second time.
        Assert.Equal(["q1", "q2", "q2"], new[] { 0, 1, 2 }.Select(i => quests.GetAt(i + 1, defaultIndex: i)));
        Assert.Equal("q0", quests.GetAt(-1, defaultIndex: 0));
        Assert.Equal(("x", "x"), (quests.GetAt(3, "x"), quests.GetAt(-1, "x")));
        Assert.Equal("q1", quests.GetLast(1));
        Assert.Equal("\n- q0\n- q1\n- q2", quests.ListToString());
        Assert.Equal("", new List<string>().ListToString());

        // The first two moves cancel out, and moving the absent "q9" changes nothing. Only one
        // "q3" is then added, as the second finds the first already there.
        quests.Move("q2", 0);
        quests.MoveToLast("q2");
        quests.Move("q9", 0);
        quests.AddIfHasnt(["q3", "q3", "q0"]);
        Assert.Equal(["q0", "q1", "q2", "q3"], quests);

        List<object?> messy = ["a", null, "null", "b", null];
        // The text "null" goes as well as the real nulls.
        messy.RemoveNulls();
        Assert.Equal(["a", "b"], messy);

        // Built at run time, this string has the text of quests[0] but is another object, which
        // Has tells apart.
        string copy = new(['q', '0']);
        Assert.False(quests.Has(copy));
        Assert.True(quests.Has(quests[0]) && quests.IsEqual(["q0", "q1", "q2", "q3"]) && !quests.IsEqual(["q1", "q0"]));
        Assert.False(new List<string>().HasIndex(0, out var none));
        Assert.Null(none);
        Assert.Null(new List<string>().GetRandomElement());
    }

    [Fact]
    public void ShufflingAndDrawingKeepEachElementOnce()
    {
        List<int> numbers = [.. Enumerable.Range(0, 20)];
        numbers.Shuffle();
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), numbers);

        Assert.Equal(Enumerable.Range(0, 20), numbers.GetRandom(20).Order());
        Assert.Equal(2, numbers.GetRandom(2).Distinct().Count());
    }

    [Fact]
    public void DrawingMoreThanThereIsSaysSoWhenDrawnAndEndsWithTheLast()
    {
        var draws = new[] { "a", "b", "c" }.GetRandom(5);
        Assert.False(app.HasLogged("n is bigger than collection count"));

        // The draw is lazy: the fault comes when Order enumerates it, so it must be announced
        // before that line.
        app.ExpectFault("n is bigger than collection count");
        Assert.Equal(["a", "b", "c"], draws.Order());
        Assert.True(app.HasLogged("n is bigger than collection count"));
    }
}
