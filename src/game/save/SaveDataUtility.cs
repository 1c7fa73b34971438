namespace Quillo.Core;

/// <summary>Keeps the saved floors in line with their definitions, and answers questions about them.</summary>
public static class SaveDataUtility
{
    /// <summary>Tells whether there is a registry; the part may be absent all the same.</summary>
    public static bool TryGetSaveData<T>(this SaveData? saveData, out T? part) where T : class, ISaveData
    {
        part = saveData?.GetSaveData<T>();
        return saveData is not null;
    }

    /// <summary>Whether both lists hold equal parts, in whatever order.</summary>
    public static bool IsEqual(IReadOnlyList<ISaveData> thisList, IReadOnlyList<ISaveData> otherList) =>
        thisList.Count == otherList.Count
        && thisList.All(part => part.Equals(otherList.FirstOrDefault(other => other.GetType() == part.GetType())));

    /// <summary>
    /// Gives every defined group and floor a record and puts the records in definition order, which the island map
    /// relies on. Records whose definition is gone stay, after the others.
    /// </summary>
    public static void SyncFloorGroupsToSaveData(IReadOnlyList<FloorGroup> floorGroups, SaveData saveData)
    {
        var mine = saveData.Require<FloorGroupListSaveData>();
        mine.floorGroups.RemoveAll(group => string.IsNullOrEmpty(group.id));
        foreach (var group in mine.floorGroups)
        {
            group.floors.RemoveAll(floor => string.IsNullOrEmpty(floor.id));
        }

        foreach (var definition in floorGroups)
        {
            if (mine.floorGroups.TryFind(group => group.id == definition.ID, out var saved))
            {
                SyncFloors(definition, saved);
            }
            else
            {
                mine.floorGroups.Add(FloorGroupToFloorGroupSaveData(definition));
            }
        }

        SortByIds(mine.floorGroups, group => group.id, [.. floorGroups.Select(group => group.ID)]);
        if (!DoesCurrentFloorIDExist(mine.currentFloorID, floorGroups))
        {
            mine.currentFloorID = floorGroups[0].Floors[0].ID;
        }
    }

    public static FloorGroupSaveData FloorGroupToFloorGroupSaveData(FloorGroup group) =>
        new(group.ID, FloorDefinitionListToFloorSaveDataList(group.Floors));

    public static FloorSaveData FloorDefinitionToFloorSaveData(FloorDefinition floor) => new(floor.ID);

    public static List<FloorSaveData> FloorDefinitionListToFloorSaveDataList(IEnumerable<FloorDefinition> floors) =>
        [.. floors.Select(FloorDefinitionToFloorSaveData)];

    public static bool DoesCurrentFloorIDExist(string? floorID, IEnumerable<FloorGroup> floorGroups) =>
        floorGroups.Any(group => group.Floors.Any(floor => floor.ID == floorID));

    /// <summary>The floor that the player is on, or else the very first. The floors must have been synced.</summary>
    public static FloorSaveData GetCurrentFloor(SaveData saveData)
    {
        var mine = saveData.Require<FloorGroupListSaveData>();
        return FindCurrent(mine)?.Floor ?? mine.floorGroups[0].floors[0];
    }

    /// <summary>The group that the player is in, or else the first. The floors must have been synced.</summary>
    public static FloorGroupSaveData GetCurrentFloorGroup(SaveData saveData)
    {
        var mine = saveData.Require<FloorGroupListSaveData>();
        return FindCurrent(mine)?.Group ?? mine.floorGroups[0];
    }

    public static int GetCurrentFloorGroupInsertedCoal(SaveData saveData) =>
        GetFloorGroupInsertedCoal(GetCurrentFloorGroup(saveData));

    public static int GetFloorGroupInsertedCoal(FloorGroupSaveData group) =>
        group.floors.Sum(floor => floor.insertedCoal);

    public static int GetFloorClearCount(FloorGroupSaveData group) => group.floors.Count(floor => floor.isClear);

    public static int GetTotalFloorClearCount(SaveData saveData) =>
        saveData.Require<FloorGroupListSaveData>().floorGroups.Sum(GetFloorClearCount);

    /// <summary>Counts the groups that have been levelled up or have no floor left to clear.</summary>
    public static int GetClearedFloorGroupCount(FloorGroupListSaveData list) =>
        list.floorGroups.Count(group => group.level > 1 || group.floors.TrueForAll(floor => floor.isClear));

    /// <summary>The first floor with the current id, and its group.</summary>
    internal static (FloorGroupSaveData Group, FloorSaveData Floor)? FindCurrent(FloorGroupListSaveData mine)
    {
        foreach (var group in mine.floorGroups)
        {
            foreach (var floor in group.floors)
            {
                if (floor.id == mine.currentFloorID)
                {
                    return (group, floor);
                }
            }
        }

        return null;
    }

    private static void SyncFloors(FloorGroup definition, FloorGroupSaveData saved)
    {
        foreach (var floor in definition.Floors)
        {
            if (!saved.floors.Exists(record => record.id == floor.ID))
            {
                saved.floors.Add(FloorDefinitionToFloorSaveData(floor));
            }
        }

        SortByIds(saved.floors, floor => floor.id, [.. definition.Floors.Select(floor => floor.ID)]);
    }

    // In place because systems hold the list, and not by List.Sort because that is not stable.
    private static void SortByIds<T>(List<T> records, Func<T, string?> idOf, List<string?> ids)
    {
        int PlaceOf(T record) => ids.IndexOf(idOf(record)) is >= 0 and var place ? place : ids.Count;

        T[] sorted = [.. records.OrderBy(PlaceOf)];
        records.Clear();
        records.AddRange(sorted);
    }
}
