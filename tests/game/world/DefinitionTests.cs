/*
 * Checks three small calculations on their own: when a floor gift falls due, how tough a stone is
 * and how the version label is put together.
 */
namespace Quillo.Tests;

public sealed class DefinitionTests
{
    /// <summary>
    /// Rounding up means 0.333 of 100 is due at 34, not 33.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7, 4)]
    [InlineData(0.333f, 100, 34)]
    [InlineData(1, 7, 7)]
    [InlineData(0, 7, 0)]
    public void AGiftIsDueAtItsShareOfTheQuotaRoundedUp(float threshold, int quota, int due) =>
        Assert.Equal(due,
            new FloorGiftThreshold.Gift { Threshold = threshold, FieldItem = Gifts.Tokens }.GetThresholdCount(quota));

    /// <summary>
    /// Level 1 keeps the base of 1000 even on floor 1, where level 3 adds 300 but level 0 takes off
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1000)]
    [InlineData(3, 1, 1300)]
    [InlineData(3, 0, 1200)]
    [InlineData(0, 1, 900)]
    public void StonesToughenByGroupLevelAndFloor(int level, int floorIndex, int durability)
    {
        var inflation = new FloorGroup.FloorInflation { CurveByFloor = Curve.Linear((0, 0), (1, 1)) };
        Assert.Equal(durability, NaturalResourceSystem.GetInflatedDurability(1000, floorIndex, 2, level, inflation));
    }

    [Fact]
    public void TheVersionLabelIsStampedWithTheHour()
    {
        using var run = new Headless(new Application { Version = "1.2.3" });
        // The label holds year and month, then day and hour; the 41 minutes are dropped.
        run.WallClock.Now = new DateTime(2024, 5, 7, 9, 41, 0);
        var info = new GameVersionInfo();
        info.UpdateVersionDisplayName();
        Assert.Equal("v1.2.3-2405-0709", info.VersionDisplayName);
    }
}
