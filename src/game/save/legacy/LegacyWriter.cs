using SaveDataModels.v6;

namespace SaveDataModels;

/// <summary>
/// Writes the current parts in the form of an older version, dirty or not. The game itself never does; the versions
/// differ only in which floors they take and in whether they back up first.
/// </summary>
public sealed class LegacyWriter(SaveFormat format, string folder, Action<Exception>? onFailedSave)
{
    private readonly SaveFolderWriter files = new(folder, onFailedSave);

    /// <summary>Writes the floors of a floor list, after its header.</summary>
    public delegate void FloorsStep(LegacyWriter writer, FloorGroupListSaveData list);

    public static void CreateBackup(Action<Exception>? onFailedSave = null) =>
        Utility_v6.CreateBackupFolder(onFailedSave);

    public static void Delete() => Utility_v6.DeleteSaveFolder();

    public static void DeleteBackup() => Utility_v6.DeleteBackupFolder();

    public static void SaveAllFloorGroups(LegacyWriter writer, FloorGroupListSaveData list) =>
        list.floorGroups.ForEach(group => writer.SaveFloorGroup(group, saveThisFloorIDOnly: null));

    /// <summary>Writes the current floor and the header of its group.</summary>
    public static void SaveCurrentFloorOnly(LegacyWriter writer, FloorGroupListSaveData list)
    {
        foreach (var group in list.floorGroups.Where(group => group.floors.Exists(floor => floor.id == list.currentFloorID)))
        {
            writer.SaveFloorGroup(group, list.currentFloorID);
        }
    }

    public void Save(IEnumerable<ISaveData?> saveDatas, FloorsStep saveFloors)
    {
        foreach (var part in saveDatas.OfType<ISaveData>().Where(part => format.Stores(part.GetType())))
        {
            if (part is FloorGroupListSaveData list)
            {
                SaveFloorGroupList(list, saveFloors);
            }
            else if (SavePaths.FileOf(part.GetType(), folder) is { } path)
            {
                SaveJSONUtility.TrySaveToFile(format.ToModel(part), path, onFailedSave);
            }
        }
    }

    public void SaveFloorGroupList(FloorGroupListSaveData floorGroupListSaveData, FloorsStep saveFloors)
    {
        files.WritePart(typeof(FloorGroupListSaveData), format.ToJson(floorGroupListSaveData));
        saveFloors(this, floorGroupListSaveData);
    }

    /// <summary>Writes the group's header, and every floor or, given an id, only the first floor that has it.</summary>
    public void SaveFloorGroup(FloorGroupSaveData group, string? saveThisFloorIDOnly)
    {
        if (string.IsNullOrEmpty(saveThisFloorIDOnly))
        {
            SaveAllFloorsInGroup(group);
        }
        else
        {
            SaveOnlyCurrentFloor(group, saveThisFloorIDOnly);
        }
    }

    public void SaveAllFloorsInGroup(FloorGroupSaveData group) => Write(group, group.floors);

    /// <summary>Writes the group's header, and the current floor if it is one of the group's.</summary>
    public void SaveOnlyCurrentFloor(FloorGroupSaveData group, string? currentFloorID) =>
        Write(group, group.floors.Where(floor => floor.id == currentFloorID).Take(1));

    private void Write(FloorGroupSaveData group, IEnumerable<Quillo.Core.FloorSaveData> floors) =>
        files.WriteGroup(Utility_v6.CachedFloorGroup.Of(group, floors, format));
}
