/*
 * Pins down the maths helpers, a few small value types and the text file kept in the data folder.
 * xUnit builds a new instance for each test case, so the stage in the field is set up before the
 * test body and disposed after it, and no log or data carries over through it. Most tests call a
 * helper directly and compare its result. The empty-ratio test also reads the stage's log, and the
 * file test depends on the stage's data folder.
 */
using static Fennick.General.MathUtility;

namespace Quillo.Tests;

public sealed class GeneralKitTests : IDisposable
{
    private readonly Headless stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The first two pairs cross inside both spans. The null rows cover a line against itself, two
    /// parallel pairs, and a line whose two points coincide and so has no direction.
    /// </summary>
    public static TheoryData<Line, Line, Vector2?> Crossings => new()
    {
        { new(new(0, 0), new(1, 1)), new(new(0, 1), new(1, 0)), new Vector2(0.5f, 0.5f) },
        { new(new(0, 2), new(4, 2)), new(new(1, 0), new(1, 5)), new Vector2(1, 2) },
        { new(new(0, 0), new(1, 1)), new(new(0, 0), new(1, 1)), null },
        { new(new(0, 0), new(1, 1)), new(new(0, 1), new(1, 2)), null },
        { new(new(0, 0), new(2, 0)), new(new(0, 3), new(5, 3)), null },
        { new(new(1, 1), new(1, 1)), new(new(0, 1), new(1, 0)), null },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void LinesCrossAtAFinitePointOrNotAtAll(Line a, Line b, Vector2? expected)
    {
        var point = GetIntersection(a, b);
        // Comparing presence first ends the null cases here and makes the dereference below valid.
        Assert.Equal(expected.HasValue, point.HasValue);
        if (expected is { } at)
        {
            Assert.Equal(at.X, point!.Value.X, tolerance: 1e-5f);
            Assert.Equal(at.Y, point.Value.Y, tolerance: 1e-5f);
        }
    }

    /// <summary>
    /// The divisor is the greatest common one: 12, 18, 30 share 6 and give 2, 3, 5. A list holding
    /// a zero or a negative number keeps its values.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 8 }, new[] { 1, 2 })]
    [InlineData(new[] { 2, 4 }, new[] { 1, 2 })]
    [InlineData(new[] { 3, 6 }, new[] { 1, 2 })]
    [InlineData(new[] { 6, 9 }, new[] { 2, 3 })]
    [InlineData(new[] { 12, 18, 30 }, new[] { 2, 3, 5 })]
    [InlineData(new[] { 7, 7 }, new[] { 1, 1 })]
    [InlineData(new[] { 1, 5 }, new[] { 1, 5 })]
    [InlineData(new[] { 0, 4 }, new[] { 0, 4 })]
    [InlineData(new[] { -2, 4 }, new[] { -2, 4 })]
    public void ARatioIsReducedByEveryCommonFactor(int[] numbers, int[] expected)
    {
        var given = numbers.ToList();
        var ratio = GetRatio(given);
        Assert.Equal(expected, ratio);
        // Only a list with a negative number comes back as the same instance; the others, even
        // those with nothing to reduce, get a new list. A caller that changes the result may
        // therefore be changing its own input.
        Assert.Equal(numbers.Min() < 0, ReferenceEquals(given, ratio));
        Assert.Equal(numbers, given);
    }

    [Fact]
    public void AnEmptyRatioIsLoggedAndAnswersNoNumbers()
    {
        Assert.Empty(GetRatio([]));
        Assert.True(stage.HasLogged("[MathUtility] GetRatio"));
    }

    [Fact]
    public void AnglesVectorsAndDistances()
    {
        // Angles are in degrees, measured from the first point to the second, and are signed: (-1,
        // -1) gives -135, not 225.
        Assert.Equal(90, GetAngle(Vector2.Zero, new(0, 1)), tolerance: 1e-4f);
        Assert.Equal(-135, ToAngle(new(-1, -1)), tolerance: 1e-4f);
        Assert.Equal(-1, ToVector2(180).X, tolerance: 1e-6f);
        Assert.Equal(0, ToVector2(180).Y, tolerance: 1e-6f);
        Assert.Equal(new Vector2(2, 3), NewVector2(new Vector3(1, 2, 3), TwoAxises.YZ));
        Assert.Equal(new Vector2(1, 3), NewVector2(new Vector3(1, 2, 3), TwoAxises.XZ));
        // An undefined axis value falls back to X and Y.
        Assert.Equal(new Vector2(1, 2), NewVector2(new Vector3(1, 2, 3), (TwoAxises)7));

        // The large Y difference shows which axes count: XZ gives the root of 9 + 16, XY the root
        // of 9 + 10000, and XYZ the root of 9 + 10000 + 16. An undefined mode gives 0.
        Vector3 a = new(0, 0, 0), b = new(3, 100, 4);
        Assert.Equal(5, Distance(a, b, DistanceCalcMode.XZ));
        Assert.Equal(MathF.Sqrt(10009), Distance(a, b, DistanceCalcMode.XY));
        Assert.Equal(MathF.Sqrt(10025), Distance(a, b, DistanceCalcMode.XYZ));
        Assert.Equal(0, Distance(a, b, (DistanceCalcMode)9));
    }

    [Fact]
    public void BoundsRatiosAndProportions()
    {
        // Both bounds are exclusive.
        Assert.False(IsBetween(1, 1, 2));
        Assert.False(IsBetween(2, 1, 2));
        Assert.True(IsBetween(1.5f, 1, 2));
        // The third argument is a fraction held to 0..1, so 2 lands on the upper end and -1 on the
        // lower.
        Assert.Equal(10, Between(2, 10, 2));
        Assert.Equal(2, Between(2, 10, -1));
        Assert.Equal(new Vector3(1, 2, 0), Between(Vector2.Zero, new Vector2(2, 4), 0.5f));
        Assert.Equal(new Vector2(1, -1), Clamp(new Vector2(5, -5), -1, 1));
        Assert.Equal(new Vector2(3, 0), Clamp(new Vector2(5, -5), Vector2.Zero, new Vector2(3, 3)));
        // Sorting works per component, so the minimum (2, 1) takes its X from the second vector
        // and its Y from the first.
        Assert.Equal((new Vector2(2, 1), new Vector2(3, 4)), SortMinMax(new(3, 1), new(2, 4)));

        // Solves a proportion for the missing term: x / 10 = 3 / 6 gives 5, and 4 / x = 2 / 6
        // gives 12.
        CrossOp(out var xCurrent, 10, 3, 6);
        CrossOp(4, out var xTotal, 2, 6);
        Assert.Equal((5f, 12f), (xCurrent, xTotal));
    }

    /// <summary>
    /// The radius is half the side of a square, not that of a circle: from 0.6 a half side of 0.5
    /// reaches 1.1 on both axes and overlaps the box starting at 1, though the corner (1, 1) is
    /// about 0.57 away. From 0.5 it reaches exactly 1, which is only a touch.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(0.5f, 0.5f, 0.5f, false)]
    [InlineData(0.6f, 0.6f, 0.5f, true)]
    [InlineData(2.5f, 1, 0.5f, false)]
    [InlineData(2.4f, 1, 0.5f, true)]
    public void ASquareMustOverlapABoxNotJustTouchIt(float x, float y, float radius, bool overlaps) =>
        Assert.Equal(overlaps, IsIntersect(new(x, y), new(1, 1), new(2, 2), radius));

    [Fact]
    public void SmallRecordsAndTheSwitch()
    {
        Assert.True(BoolStatus.AsIs.GetBool(true));
        Assert.False(BoolStatus.AsIs.GetBool(false));
        Assert.False(BoolStatus.False.GetBool(true));
        Assert.True(BoolStatus.True.GetBool(false));

        // Horizontal adds the first and third arguments, vertical the second and fourth.
        var padding = new Padding(1, 2, 3, 4);
        Assert.Equal((4f, 6f), (padding.Horizontal, padding.Vertical));

        var pos = new EditorPos(new Vector2(10, 20));
        pos.AddColumn(5);
        pos.AddRow(-5);
        Assert.Equal(new Vector2(15, 15), pos.Vector2);
        Assert.Equal(Color.Clear, new EditorColors().Background);
    }

    [Fact]
    public void ATextIsKeptInItsFileOfTheDataFolder()
    {
        // Must run before the first save: with no file yet, the load answers false and an empty
        // string, not null.
        Assert.False(SaveToFile.TryLoad(out var nothing));
        Assert.Equal("", nothing);

        SaveToFile.Save("first");
        // The second save replaces the first text instead of appending, and the umlaut checks that
        // writing and reading agree on the encoding.
        SaveToFile.Save("schön");
        Assert.True(SaveToFile.TryLoad(out var content));
        Assert.Equal("schön", content);
        Assert.Equal(Path.Combine(stage.DataFolder, "mixed_1.gamedata"), SaveToFile.PATH);
    }
}
