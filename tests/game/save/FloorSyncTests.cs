/*
 * Syncs hand-made save records with two small definitions and checks order, identity and dropped
 * records, then levels up a group in a running game after setting it to level zero.
 */
namespace Quillo.Tests;

/// <summary>Bringing the saved floors into line with the floors that the game ships with.</summary>
public sealed class FloorSyncTests
{
    private static readonly List<FloorGroup> Definitions = [Group("a", "a_1", "a_2"), Group("b", "b_1")];

    [Fact]
    public void RecordsComeInDefinitionOrderInTheSameListsWithUndefinedOnesLast()
    {
        var a2 = new FloorSaveData("a_2") { isClear = true };
        var gone = new FloorGroupSaveData("gone", [new("gone_1")]);
        var b = new FloorGroupSaveData("b", [new(null), new("b_1")]);
        var mine = new FloorGroupListSaveData
        {
            currentFloorID = "gone_1",
            floorGroups = [gone, new("", []), b, new("a", [new("a_old"), a2])],
        };
        var groups = mine.floorGroups;
        var registry = SaveBench.Holding([mine]);

        SaveDataUtility.SyncFloorGroupsToSaveData(Definitions, registry);

        Assert.Same(groups, mine.floorGroups);
        // The group with the empty id is dropped, and the undefined one moves behind the defined
        // ones.
        Assert.Equal(["a", "b", "gone"], groups.Select(group => group.id));
        // a_1 had no record and is made new; a_old is not defined and goes last.
        Assert.Equal(["a_1", "a_2", "a_old"], groups[0].floors.Select(floor => floor.id));
        Assert.Same(a2, groups[0].floors[1]);
        Assert.Equal(["b_1"], b.floors.Select(floor => floor.id));
        Assert.Same(gone, groups[2]);
        // The current floor gone_1 still has a record but no definition, so the first defined
        // floor takes its place.
        Assert.Equal("a_1", mine.currentFloorID);
    }

    [Fact]
    public void ALevelUpCountsFromTheFirstPassEvenForAGroupLoadedAtLevelZero()
    {
        using var game = Play.NewGame();
        var group = game.SaveData.Require<FloorGroupListSaveData>().floorGroups[1];
        group.level = 0;
        group.floors.ForEach(floor => floor.isClear = true);

        game.LevelUp(game.Main.floorGroups[1]);

        // Level 0 counts as the first pass, level 1, so one level up gives 2, which counts as one
        // cleared group.
        Assert.Equal(2, group.level);
        Assert.Equal(1, SaveDataUtility.GetClearedFloorGroupCount(game.Saved<FloorGroupListSaveData>()));
    }

    private static FloorGroup Group(string id, params string[] floors) => new()
    {
        ID = id,
        CoinCurrency = Currencies.Coin,
        Floors = [.. floors.Select(floor => new FloorDefinition { ID = floor, FloorQuestImplementations = new() })],
        DurabilityInflation = new() { CurveByFloor = Curve.Linear((0, 1), (1, 1)) },
    };
}
