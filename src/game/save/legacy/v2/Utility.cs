using Core = Quillo.Core;

namespace SaveDataModels.v2;

/// <summary>Version "v2": as "v3", but its repairs have no finish time, and so finish at loading.</summary>
public static partial class Utility
{
    public static readonly SaveFormat Format = v3.Utility.Format.Named(SaveDataModel_v2.VERSION)
        .With<FloorSaveData, Core.FloorSaveData>(FromSaveDataModel, ToSaveDataModel);

    /// <summary>Writes the header of every group, but of the floors only the current one.</summary>
    public static void Save(IEnumerable<ISaveData?> saveDatas, Action<Exception>? onFailedSave) =>
        new LegacyWriter(Format, SaveData.FOLDER_PATH, onFailedSave).Save(
            saveDatas,
            (writer, list) => list.floorGroups.ForEach(group => writer.SaveOnlyCurrentFloor(group, list.currentFloorID)));

    /// <summary>Copies the main folder over the backup; a file that fails is only logged.</summary>
    public static void CreateBackup() => LegacyWriter.CreateBackup();

    public static void Delete() => LegacyWriter.Delete();

    public static void DeleteBackup() => LegacyWriter.DeleteBackup();
}
