/*
 * Turns floor group definitions and their save records into the plain data that the map's panels
 * show. Records are matched to groups, and saved floors to definitions, by id, and a group without
 * a record gets no island. Islands are built in the order of floorGroups, because each one's lock
 * depends on the one before it. Floor entries come from GetFloorUIData, which both the island view
 * and the directly opened list use. Nothing here writes to the save.
 */
using System.Diagnostics.CodeAnalysis;
using FloorButtonUIData = FloorButton.FloorButtonUIData;
using FloorIslandUIData = FloorIslandPanel.FloorIslandUIData;
using FloorLevelUpRewardData = FloorLevelUpPanel.FloorLevelUpRewardData;
using FloorLevelUpUIData = FloorLevelUpPanel.FloorLevelUpUIData;
using IslandState = FloorIslandButton.IslandState;

// The view data of the map, built afresh from the definitions and the live save at every opening.
public sealed partial class FloorMapSystem
{
    /// <summary>An island is locked exactly when the island before it has never been finished.</summary>
    public static IslandState GetIslandState(FloorGroupSaveData? record, bool isCleared, bool isPreviousIslandCleared) =>
        !isPreviousIslandCleared || record is null ? IslandState.Disabled
        : isCleared ? IslandState.Cleared
        : IslandState.UnderConstruction;

    public List<FloorIslandUIData> GetFloorIslandUIDatas()
    {
        List<FloorIslandUIData> islands = [];
        // The first island has none before it, so it starts as if its predecessor were finished.
        var isPreviousIslandCleared = true;
        foreach (var group in floorGroups)
        {
            if (TryGetFloorIslandUIData(group, isPreviousIslandCleared, out var isClearedOnce, out var island))
            {
                islands.Add(island);
                // A group without a record is skipped and leaves this flag alone, so the next
                // island is judged by the last one that had a record.
                isPreviousIslandCleared = isClearedOnce;
            }
        }

        return islands;
    }

    public bool TryGetFloorIslandUIData(
        FloorGroup group, bool isPreviousIslandCleared, out bool isClearedOnce,
        [NotNullWhen(true)] out FloorIslandUIData? island)
    {
        if (RecordOf(group) is not { } record)
        {
            (isClearedOnce, island) = (false, null);
            return false;
        }

        // A saved level of 2 or more means finished for good, even if some of the floors are not
        // clear now. Below that, every saved floor must be clear.
        isClearedOnce = record.level >= 2 || record.floors.Count(floor => floor.isClear) >= record.floors.Count;
        island = new(
            group, group.DisplayName, record.level - 1, GetFloorUIData(group, floorGroupListSaveDatas.currentFloorID),
            GetIslandState(record, isClearedOnce, isPreviousIslandCleared), HoldsCurrentFloor(group));
        return true;
    }

    /// <summary>The entry of the floor list that opens without the islands, which shows no state.</summary>
    public FloorIslandUIData GetCurrentFloorIslandUIData(FloorGroup group, FloorGroupSaveData record) => new(
        group, group.DisplayName, record.level - 1, GetFloorUIData(group, floorGroupListSaveDatas.currentFloorID),
        IslandState.UnderConstruction, HoldsCurrentFloor(group));

    /// <summary>
    /// A floor opens once as many floors of its group are cleared as come before it. When the player is on another
    /// island, the deepest open floor is chosen.
    /// </summary>
    public List<FloorButtonUIData> GetFloorUIData(FloorGroup group, string? currentFloorID)
    {
        if (RecordOf(group) is not { } record)
        {
            return [];
        }

        // Only the number of cleared floors matters, not which ones. With 2 cleared, indexes 0, 1
        // and 2 are open and index 3 is locked.
        var clearCount = record.floors.Count(floor => floor.isClear);
        List<FloorButtonUIData> floors = [];
        foreach (var (i, definition) in group.Floors.Index())
        {
            var saved = record.floors.Find(floor => floor.id == definition.ID);
            var isHere = definition.ID == currentFloorID;
            // A floor missing from the save counts as not clear with all its chests left. With 5
            // chests in the grid and 2 opened, 3 remain.
            floors.Add(new(
                definition, isHere, clearCount >= i, saved?.isClear ?? false, definition.Icon, definition.IconOutline,
                GetChestCount(definition) - (saved?.openedChestIDs.Count ?? 0), isHere));
        }

        if (!floors.Any(floor => floor.IsSelected))
        {
            // This marks the entry as selected but not as the player's place, so the list scrolls
            // to it without showing the marker. Index 0 is always open, so only a group without
            // floors finds none.
            floors.FindLast(floor => floor.IsUnlocked)?.Select();
        }

        return floors;
    }

    /// <summary>
    /// Counts the chest cells of the floor's main grid; without a definition lookup or a grid the
    /// answer is 0.
    /// </summary>
    public int GetChestCount(FloorDefinition definition) =>
        gameEvent.getFloorDefinition is { } find
            ? find(definition.ID).FloorGrid?.mainGrid.Count(cell => cell.id == CHEST_ID) ?? 0
            : 0;

    /// <summary>
    /// Every group gets an entry, with or without a record, so each island finds its level-up data
    /// when tapped.
    /// </summary>
    public List<FloorLevelUpUIData> GetLevelUpUIDatas() => [.. floorGroups.Select(GetLevelUpUIData)];

    public FloorLevelUpUIData GetLevelUpUIData(FloorGroup group) =>
        new(group, RecordOf(group) is { } record ? record.level - 1 : 0, GetLevelUpRewardData(group));

    public List<FloorLevelUpRewardData> GetLevelUpRewardData(FloorGroup group) =>
    [
        .. group.LevelUpRewards.Chosen().Select(item => new FloorLevelUpRewardData(item.GetSprite(gameEvent), item.getAmount)),
    ];

    /// <summary>
    /// Null when the save has no record with the group's id, which each caller handles in its own
    /// way.
    /// </summary>
    private FloorGroupSaveData? RecordOf(FloorGroup group) =>
        floorGroupListSaveDatas.floorGroups.Find(record => record.id == group.ID);

    /// <summary>
    /// Looks at the group's defined floors, not at its saved ones.
    /// </summary>
    private bool HoldsCurrentFloor(FloorGroup group) =>
        group.Floors.Any(floor => floor.ID == floorGroupListSaveDatas.currentFloorID);
}
